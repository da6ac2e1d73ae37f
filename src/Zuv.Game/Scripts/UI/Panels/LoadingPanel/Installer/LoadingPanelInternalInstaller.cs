/*
 * Registers the loading overlay's presenter together with the percentages and durations that the
 * presenter takes in its constructor.
 */
using Autofac;
using UI.Panels.LoadingPanel.Config;
using UI.Panels.LoadingPanel.Presenter;

namespace UI.Panels.LoadingPanel.Installer;

public sealed class LoadingPanelInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<LoadingPanelPresenter>();
        builder.BindSingle<LoadingPanelConfig>();
    }
}
