/*
 * Declares the signals by which other code steers the HUD. HUDPanelView subscribes to the first
 * four; the refresh signal is not among its subscriptions.
 */
using Autofac;
using UI.Panels.HUDPanel.Signal;

namespace UI.Panels.HUDPanel.Installer;

public sealed class HUDPanelInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.DeclareSignal<HUDChangeViewStateSignal>();
        builder.DeclareSignal<HUDHideCurrentStateSignal>();
        builder.DeclareSignal<HUDRestoreLastStateSignal>();
        builder.DeclareSignal<HUDRestorePreviousStateSignal>();
        builder.DeclareSignal<HUDForceRefreshElementsSignal>();
    }
}
