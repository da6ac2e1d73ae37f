/*
 * Registers FileUtils with the Autofac container when the module is loaded.
 */
using Autofac;
using Utils.FileUtilities.Implementation;

namespace Core.Utils.FileUtilities.Installer;

public sealed class FileUtilsInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<FileUtils>();
}
