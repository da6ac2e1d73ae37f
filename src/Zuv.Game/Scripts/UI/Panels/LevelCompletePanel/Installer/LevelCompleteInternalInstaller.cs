/*
 * Registers the level-complete panel's presenter in the Autofac scope that loads this module.
 */
using Autofac;
using UI.Panels.LevelCompletePanel.Presenter;

namespace UI.Panels.LevelCompletePanel.Installer;

public sealed class LevelCompleteInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindSingle<LevelCompletePresenter>();
}
