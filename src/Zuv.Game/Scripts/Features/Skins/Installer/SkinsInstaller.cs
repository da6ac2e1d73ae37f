/*
 * Binds the skin controller as a service and gives it a new config.
 */
using Autofac;
using Features.Skins.Config;
using Features.Skins.Implementation;

namespace Features.Skins.Installer;

public sealed class SkinsInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<SkinController>().Given(new SkinControllerConfig());
}
