/*
 * Fills the season list and the song list, and decides what a click on either does: open, play, or
 * unlock by an ad or crystals. Initialize enters the season list, fills it, may go straight on to
 * the last opened season, and then reports the panel ready. Season buttons are made in Initialize,
 * while song buttons are rebuilt whenever a season opens. Click handlers keep the progress object
 * fetched when their button was made, and read IsUnlocked from it at the time of the click.
 */
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;
using Core.Data.Scenario.Model;
using Core.Data.SessionState.Implementation;
using Core.UIController;
using Features.CrystalController.Implementation;
using Tools.Advertisements.AdPlacements.Abstraction;
using Tools.SongLoader.Abstraction;
using UI.Panels.LoadingPanel.Signals;
using UI.Panels.SelectionPanel.Abstraction;
using UI.Panels.SelectionPanel.View.Elements;
using UI.Panels.SelectionPanel.View.Model;
using UI.Panels.SelectionPanel.View.State;

namespace UI.Panels.SelectionPanel.Presenter;

public sealed class SelectionPanelPresenter(
    ISelectionPanelViewStateMachine stateMachine,
    IScenarioService scenario,
    IProgressService progress,
    SeasonButtonFactory seasonButtonFactory,
    SongButtonFactory songButtonFactory,
    SignalBus signalBus,
    ISongLoader songLoader,
    ICrystalController crystalController,
    IAdPlacementManager adPlacementManager,
    ISessionStateService sessionState) : AbstractPresenter<SelectionPanelViewModel>
{
    /// <summary>
    /// The buttons of the season last opened, kept so that OpenSeason can destroy them before it
    /// makes new ones.
    /// </summary>
    private readonly List<SongButtonView> _songButtons = [];

    public void Initialize()
    {
        stateMachine.ChangeState<SeasonSelectionViewState>(_view);
        SetupSeasons();
        OpenLastSeasonIfNeeded();
        // Comes last because the loading overlay waits for it at 80 percent; fired sooner, it
        // could uncover a list still being filled.
        signalBus.Fire<ClientPanelReadySignal>();
    }

    public void BackButtonClick() => stateMachine.ChangeState<SeasonSelectionViewState>(_view);

    private void SetupSeasons()
    {
        var list = _view.SeasonSelectionViewModel;
        foreach (var season in scenario.GetSeasons())
        {
            var seasonProgress = progress.GetSeasonProgress(season.id);
            // Create needs OnClick, and OnClick needs the button that Create returns, so the
            // variable has to exist first, as null. It is set by the time a player can click,
            // hence the null-forgiving mark in OnClick.
            SeasonButtonView? button = null;
            button = seasonButtonFactory.Create(season, seasonProgress, list.SeasonButtonsParent, OnClick);

            void OnClick() => UnlockOrOpenSeason(season, seasonProgress, button!.UpdateButtonState);
        }

        ScrollToTop(list.SeasonScrollRect);
    }

    private void OpenLastSeasonIfNeeded()
    {
        // With no season remembered, or with one that is already complete, the season list stays
        // up.
        if (sessionState.SessionState.LastOpenedSeason is { } season && !progress.IsSeasonComplete(season))
            OpenSeason(season);
    }

    private void OpenSeason(SeasonModel season)
    {
        var list = _view.SongSelectionViewModel;
        // The old buttons hang under the same parent as the new ones, so without this both
        // seasons' songs would be listed together.
        _songButtons.ForEach(button => button.Node.Destroy());
        _songButtons.Clear();
        foreach (var song in season.songs)
        {
            var key = new SongKey(season.id, song.name);
            var songProgress = progress.GetSongProgress(key);
            _songButtons.Add(songButtonFactory.Create(song, songProgress, list.SongButtonsParent, OnClick));

            void OnClick() => SongButtonClick(song, songProgress, key);
        }

        list.Header.Show(season);
        // Read by OpenLastSeasonIfNeeded the next time the panel is initialised.
        sessionState.SessionState.LastOpenedSeason = season;
        // Entered once the header and buttons are made, so the state starts with the new season's
        // content.
        stateMachine.ChangeState<SongSelectionViewState>(_view);
        ScrollToTop(list.SongScrollRect);
    }

    /// <summary>
    /// A locked season that needs no ad does nothing when clicked.
    /// </summary>
    private void UnlockOrOpenSeason(SeasonModel season, SeasonProgressModel seasonProgress, Action onUnlock)
    {
        if (seasonProgress.IsUnlocked)
            OpenSeason(season);
        else if (season.needAds)
            UnlockSeasonForAds(season, onUnlock);
    }

    /// <summary>
    /// The body runs only when the placement manager calls it back. The unlock is recorded before
    /// onUnlock, which redraws the button from the season's progress, and the season opens last.
    /// </summary>
    private void UnlockSeasonForAds(SeasonModel season, Action onUnlock) => adPlacementManager.ShowPlacementAd(() =>
    {
        progress.UnlockSeason(season.id);
        onUnlock();
        OpenSeason(season);
    });

    /// <summary>
    /// The order of the cases matters: a locked song with needAds and a cost of 50 is unlocked by
    /// an ad, and no crystals are taken. A locked song with neither an ad nor a cost does nothing
    /// when clicked.
    /// </summary>
    private void SongButtonClick(SongModel song, SongProgressModel songProgress, SongKey key)
    {
        if (songProgress.IsUnlocked)
            songLoader.LoadSong(song, key);
        else if (song.needAds)
            UnlockSongForAds(song, key);
        else if (song.crystalCost > 0)
            UnlockSongForCrystals(song, key);
    }

    private void UnlockSongForAds(SongModel song, SongKey key) =>
        adPlacementManager.ShowPlacementAd(() => UnlockAndPlay(song, key));

    private void UnlockSongForCrystals(SongModel song, SongKey key)
    {
        // The debit both takes the crystals and tells whether it could, so the song is unlocked
        // only after a successful payment.
        if (crystalController.DebitCrystals(song.crystalCost))
            UnlockAndPlay(song, key);
        else
            signalBus.ShowMessage("Not enough crystals to unlock this song");
    }

    /// <summary>
    /// Shared by both ways of unlocking. The unlock is recorded before the song loads, so it does
    /// not depend on how the level ends.
    /// </summary>
    private void UnlockAndPlay(SongModel song, SongKey key)
    {
        progress.UnlockSong(key);
        songLoader.LoadSong(song, key);
    }

    // The top is the same place whatever the list's length, so there is no need to wait for the layout.
    private static void ScrollToTop(ScrollView list) => list.NormalizedPosition = 1;
}
