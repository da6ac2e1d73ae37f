/*
 * Binds the crystal controller with its config. The class is qualified because CrystalController
 * alone means the namespace here.
 */
using Autofac;
using Features.CrystalController.Config;

namespace Features.CrystalController.Installer;

public sealed class CrystalControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<Implementation.CrystalController>().Given(new CrystalControllerConfig());
}
