/*
 * Declares the song's pause, resume, restart, survive and surrender signals on the Autofac
 * container builder when the module is loaded, through a single helper called by Load.
 */
using Autofac;
using ZuvEngine.Signal;

namespace ZuvEngine.Installer;

public sealed class ZuvSongInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => InstallSignals(builder);

    private static void InstallSignals(ContainerBuilder builder)
    {
        builder.DeclareSignal<ZuvSongPauseSignal>();
        builder.DeclareSignal<ZuvSongResumeSignal>();
        builder.DeclareSignal<ZuvSongRestartSignal>();
        builder.DeclareSignal<ZuvSongSurviveSignal>();
        builder.DeclareSignal<ZuvSongSurrenderSignal>();
    }
}
