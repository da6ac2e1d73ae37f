/*
 * Binds what the HUD panel is built from. HUDPanelStateMachine resolves states by their concrete
 * type, so a new state needs a binding here as well as an enum value and a case in
 * HUDPanelPresenter.ChangeView.
 */
using Autofac;
using UI.Panels.HUDPanel.Config;
using UI.Panels.HUDPanel.Presenter;
using UI.Panels.HUDPanel.View;
using UI.Panels.HUDPanel.View.State;

namespace UI.Panels.HUDPanel.Installer;

public sealed class HUDPanelInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<HUDPanelConfig>();
        builder.BindSingle<HUDPanelPresenter>();
        builder.BindService<HUDPanelStateMachine>();
        builder.BindSingle<HUDEmptyState>();
        builder.BindSingle<HUDSelectionState>();
        builder.BindSingle<HUDLevelState>();
        builder.BindSingle<HUDSkinState>();
    }
}
