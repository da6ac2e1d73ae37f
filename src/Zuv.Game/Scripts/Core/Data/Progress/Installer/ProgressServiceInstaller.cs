/*
 * Binds the progress service and gives it the config from which its storage keys are built.
 */
using Autofac;
using Core.Data.Progress.Config;
using Core.Data.Progress.Implementation;

namespace Core.Data.Progress.Installer;

public sealed class ProgressServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<ProgressService>().Given(new ProgressServiceConfig());
}
