/*
 * Declares the two signals around the loading overlay: one tells it that the content is ready, the
 * other announces that its bar is full.
 */
using Autofac;
using UI.Panels.LoadingPanel.Signals;

namespace UI.Panels.LoadingPanel.Installer;

public sealed class LoadingPanelInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => InstallSignals(builder);

    private static void InstallSignals(ContainerBuilder builder)
    {
        builder.DeclareSignal<ClientPanelReadySignal>();
        builder.DeclareSignal<LoadingPanelFinishedSignal>();
    }
}
