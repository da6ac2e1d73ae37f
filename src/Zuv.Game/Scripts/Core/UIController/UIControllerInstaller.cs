/*
 * Declares the signals that screens are opened and closed by, and binds UIController to its host
 * template, with the config bound through that template's own builder.
 */
using Autofac;
using Core.UIController.Signals;

namespace Core.UIController;

public sealed class UIControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        InstallSignals(builder);
        builder.BindTemplate<UIController>(
            UIControllerConfig.HostPrefab, privately => privately.BindSingle<UIControllerConfig>());
    }

    private static void InstallSignals(ContainerBuilder builder)
    {
        // These are the six signals that UIController subscribes to, so a new one needs a line in
        // both places.
        builder.DeclareSignal<UIOpenPanelSignal>();
        builder.DeclareSignal<UIClosePanelSignal>();
        builder.DeclareSignal<UIOpenWindowSignal>();
        builder.DeclareSignal<UICloseWindowSignal>();
        builder.DeclareSignal<UIOpenLoadingSignal>();
        builder.DeclareSignal<UICloseLoadingSignal>();
    }
}
