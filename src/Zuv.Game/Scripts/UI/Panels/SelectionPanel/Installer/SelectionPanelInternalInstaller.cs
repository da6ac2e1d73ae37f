using Autofac;
using UI.Panels.SelectionPanel.Config;
using UI.Panels.SelectionPanel.Presenter;
using UI.Panels.SelectionPanel.View;
using UI.Panels.SelectionPanel.View.State;

namespace UI.Panels.SelectionPanel.Installer;

public sealed class SelectionPanelInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<SelectionPanelPresenter>();
        builder.BindService<SelectionPanelViewStateMachine>();
        builder.BindSingle<SelectionPanelConfig>();
        builder.BindSingle<SeasonButtonFactory>().Given(Prefabs.Get(SeasonButtonFactory.PrefabPath));
        builder.BindSingle<SongButtonFactory>().Given(Prefabs.Get(SongButtonFactory.PrefabPath));
        builder.BindSingle<SeasonSelectionViewState>();
        builder.BindSingle<SongSelectionViewState>();
    }
}
