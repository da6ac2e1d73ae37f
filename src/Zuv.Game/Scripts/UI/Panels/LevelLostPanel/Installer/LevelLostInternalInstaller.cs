/*
 * Registers the level-lost panel's presenter in the Autofac scope that loads this module.
 */
using Autofac;
using UI.Panels.LevelLostPanel.Presenter;

namespace UI.Panels.LevelLostPanel.Installer;

public sealed class LevelLostInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<LevelLostPanelPresenter>();
}
