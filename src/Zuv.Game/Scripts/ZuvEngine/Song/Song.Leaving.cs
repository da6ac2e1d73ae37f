using Core.GameState.Implementation;
using Core.UIController.Signals;
using static Core.UIController.UIControllerConfig;

// The win, and every other road out of a song.
public partial class Song
{
    // From the bottom of the stack up, since closing a window wakes the one beneath it.
    private static readonly UIWindowType[] _ownWindows =
        [UIWindowType.PauseWindow, UIWindowType.SurviveWindow, UIWindowType.OptionsWindow, UIWindowType.MessageWindow];

    private bool _isWon;
    private bool _hasLeft;

    /// <summary>Back to song selection, with no reward.</summary>
    public void ExitFromSong()
    {
        if (Leave())
            _stateMachine.ChangeState<SelectionState>();
    }

    /// <summary>Plays the same song again in a fresh scene.</summary>
    public void ReloadSong()
    {
        if (songModel != null && Leave())
            _songLoader.LoadSong(songModel, songKey);
    }

    /// <summary>Fades the music out, which ends the song.</summary>
    public void QuitSong()
    {
        ContinueSong();
        subtitleDisplayer.StopSubtitles();
        StopAllSound();
    }

    public void QuitGame() => Application.Quit();

    private void FinishSong()
    {
        Leave();
        if (usingSubtitles)
        {
            subtitleDisplayer.StopSubtitles();
            subtitleDisplayer.paused = usingSubtitles = false;
        }

        vornaAnimator.Play("VN Dance Loop");
        tessanAnimator.Play("TS Idle Loop");
        (_isWon, Player.demoMode) = (true, false);
        ReleaseAllNotes();
        ShowBattle(false);
        battleCanvas.Enabled = false;
        menuScreen?.Active = false;
        LevelWin();
    }

    private void LevelWin()
    {
        StopAllSound();
        var result = new LevelCompleteStateData
        {
            Score = playerOneStats.currentScore,
            Mistakes = playerOneStats.missedHits,
            Accuracy = CountAccuracyOne(),
            CrystalReward = _globalConfig.SONG_CRYSTAL_REWARDS[songModel!.difficulty],
        };
        _progress.TryToSetScore(songKey, result.Score);
        _crystalController.AddCrystals(result.CrystalReward);
        OpenLevelComplete(result);
    }

    private void OpenLevelComplete(LevelCompleteStateData data) => _stateMachine.ChangeState<LevelCompleteState>(data);

    private void StopAllSound()
    {
        _audioController.StopMusic();
        _audioController.StopVoice();
    }

    private void GiveUpLoading(Exception error)
    {
        if (Leave())
            _gameplayState.GiveUpLoading(error);
    }

    /// <summary>Makes sure that nothing of this song is seen, heard or still to come on the next screen.</summary>
    /// <returns>False if the song had been left already.</returns>
    private bool Leave()
    {
        if (_hasLeft)
            return false;

        _hasLeft = true;
        CloseScreens();
        Halt();
        return true;
    }

    private void CloseScreens()
    {
        foreach (var window in _ownWindows)
            _signalBus.Fire(new UICloseWindowSignal { WindowType = window });
        _signalBus.Fire(new UIClosePanelSignal { PanelType = UIPanelType.LevelLostPanel });
    }

    // The music is left to whatever plays next, which fades it out.
    private void Halt()
    {
        _setup.Cancel();
        StopCountIn();
        _songTweens.CancelAll();
        stopwatch.Stop();
        beatStopwatch.Stop();
        _audioController.StopVoice();
        MuteVoice(false);
        songSetupDone = songStarted = _songPaused = _isPauseWaiting = IsPauseAsked = _isResumeWaiting = false;
    }
}
