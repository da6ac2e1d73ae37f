/*
 * Binds SongLoader as a service in the Autofac container.
 */
using Autofac;

namespace Core.SongLoader.Installer;

public sealed class SongLoaderInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<Tools.SongLoader.Implementation.SongLoader>();
}
