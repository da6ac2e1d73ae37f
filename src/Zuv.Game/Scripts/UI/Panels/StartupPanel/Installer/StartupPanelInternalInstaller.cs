/*
 * Registers the startup panel's presenter with Autofac, along with the config that the presenter
 * takes through its constructor.
 */
using Autofac;
using UI.Panels.StartupPanel.Config;
using UI.Panels.StartupPanel.Presenter;

namespace UI.Panels.StartupPanel.Installer;

public sealed class StartupPanelInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<StartupPanelPresenter>();
        builder.BindSingle<StartupPanelConfig>();
    }
}
