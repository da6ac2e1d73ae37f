/*
 * Registers ScreenHelper with the Autofac container when the module is loaded.
 */
using Autofac;
using Utils.ScreenUtils.Implementation;

namespace Utils.ScreenUtils.Installer;

public sealed class ScreenHelperInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<ScreenHelper>();
}
