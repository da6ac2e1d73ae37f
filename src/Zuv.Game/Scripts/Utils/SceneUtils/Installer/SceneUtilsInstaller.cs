/*
 * Registers SceneLoader with the Autofac container when the module is loaded.
 */
using Autofac;
using Utils.SceneUtils.Implementation;

namespace Utils.SceneUtils.Installer;

public sealed class SceneUtilsInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<SceneLoader>();
}
