using Autofac;

namespace Zuv.Game.Platform;

/// <summary>The settings, and what serves for the outside services on a desktop.</summary>
public sealed class PlatformInstaller(Settings settings) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(settings);
        builder.BindService<UdpTimeServerLink>();
        builder.BindService<LocalAdSource>();

        // Made at once, so that a report can quote the log from its beginning.
        builder.BindService<CrashRecorder>().AutoActivate();
    }
}
