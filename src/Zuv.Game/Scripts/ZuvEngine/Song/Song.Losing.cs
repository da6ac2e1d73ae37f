/*
 * Handles death by lost health and what follows it. CheckHealth clamps the health, calls LevelLose
 * when it first finds it at zero, and from then on listens for keys while isDead is set.
 * OnSurviveSong refills the health and resumes; the pause key restarts the song and Escape leaves
 * it, and both set respawning so that a late survive is ignored.
 */
using Core.UIController.Signals;
using UI.Panels.LevelLostPanel.Model;
using ZuvEngine;
using static Core.UIController.UIControllerConfig;

// Running out of health, and the ways on from there.
public partial class Song
{
    public bool isDead;

    /// <summary>The dead player has chosen by key what comes next.</summary>
    public bool respawning;

    private void CheckHealth()
    {
        _health = Math.Clamp(_health, 0, MAXHealth);
        // Only a lone player on player one's side can die, and not in demo mode.
        if (_health > 0 || Player.demoMode || Player.playAsEnemy || Player.twoPlayers || respawning)
            return;

        if (!isDead)
        {
            LevelLose();
        }
        else if (Input.Keys.WentDown(Player.pauseKey))
        {
            ConfirmDeath();
        }
        else if (Input.Keys.WentDown(Key.Escape))
        {
            // Needed here because Halt, on the way out, leaves the music playing.
            _audioController.StopMusic();
            respawning = true;
            ExitFromSong();
        }
    }

    private void LevelLose()
    {
        isDead = true;
        PauseSong();
        _audioController.PlayOneShot(deadNoise);
        deadCamera.Enabled = deadTessanAnimator.Node.Active = true;
        deadTessanAnimator.Play(DeathStates.Dead);
        _signalBus.Fire(new UIOpenWindowSignal { WindowType = UIWindowType.SurviveWindow });
    }

    private void OnSurviveSong()
    {
        if (respawning)
            return;

        // The health was clamped to 0 at death, so this fills the bar.
        _health += MAXHealth;
        // Must come before ContinueSongAfterPause, which returns early while the player is dead.
        isDead = false;
        HideDeath();
        ContinueSongAfterPause();
    }

    private void OnSurrenderSong() => _signalBus.Fire(new UIOpenPanelSignal
    {
        PanelType = UIPanelType.LevelLostPanel,
        Data = new LevelLostData { Song = songModel!, SongKey = songKey },
        NeedsLoadingPanel = false,
    });

    private void ConfirmDeath()
    {
        respawning = true;
        CloseScreens();
        _audioController.StopMusic();
        _audioController.PlayOneShot(deadConfirm);
        deadTessanAnimator.Play(DeathStates.Confirm);
        // The reload hangs on the end of the fade, so the blackout covers the change of scene.
        deathBlackout.FadeTo(1, 1.8f).After(1).In(_songTweens).OnComplete(ReloadSong);
    }

    private void HideDeath()
    {
        deadCamera.Enabled = deadTessanAnimator.Node.Active = false;
        deathBlackout.Alpha = 0;
    }
}
