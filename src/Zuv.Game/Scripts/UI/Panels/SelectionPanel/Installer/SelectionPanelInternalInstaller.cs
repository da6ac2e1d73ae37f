/*
 * Registers what the selection panel is built from: its presenter, state machine and config, the
 * two button factories, and the two view states that the presenter names when it calls
 * ChangeState. Each factory gets its button template by the path constant that it declares itself.
 */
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
        InstallMainElements(builder);
        InstallSeasonSelectionElements(builder);
        InstallSongSelectionElements(builder);
        InstallViewStates(builder);
    }

    private static void InstallMainElements(ContainerBuilder builder)
    {
        builder.BindSingle<SelectionPanelPresenter>();
        // The presenter takes this one by its interface, ISelectionPanelViewStateMachine, but the
        // factories by class.
        builder.BindService<SelectionPanelViewStateMachine>();
        builder.BindSingle<SelectionPanelConfig>();
    }

    /// <summary>
    /// The template is fetched while the module loads, not when the first button is made.
    /// </summary>
    private static void InstallSeasonSelectionElements(ContainerBuilder builder) =>
        builder.BindSingle<SeasonButtonFactory>().Given(Prefabs.Get(SeasonButtonFactory.PrefabPath));

    private static void InstallSongSelectionElements(ContainerBuilder builder) =>
        builder.BindSingle<SongButtonFactory>().Given(Prefabs.Get(SongButtonFactory.PrefabPath));

    private static void InstallViewStates(ContainerBuilder builder)
    {
        builder.BindSingle<SeasonSelectionViewState>();
        builder.BindSingle<SongSelectionViewState>();
    }
}
