using UI.Panels.HUDPanel.Signal;
using Zuv.Game.Editors;
using ZuvEngine;

/// <summary>The keyboard's pause, with a screen of its own in the gameplay scene.</summary>
public sealed class Pause : Component
{
    public static Pause? instance;

    public required Node pauseScreen;

    /// <summary>Takes the pause screen's place while the volumes are being set.</summary>
    public required Node volumeScreen;

    public bool editingVolume;

    private SignalBus _signalBus = null!;

    public override int UpdateOrder => UpdateOrders.Pause;

    /// <summary>It holds the song.</summary>
    public bool IsOpen => pauseScreen.Active || editingVolume;

    private static Song Song => Song.instance!;

    [Inject]
    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    // Like a window, the screen puts the HUD away while it is up, so that the pause window can't be opened over it.
    public void PauseSong()
    {
        Song.modInstance?.Invoke("OnPause");
        pauseScreen.Active = true;
        _signalBus.Fire<HUDHideCurrentStateSignal>();
        Song.KeyboardPauseChanged(isOpen: true);
    }

    public void ContinueSong()
    {
        Song.modInstance?.Invoke("OnUnpause");
        CloseScreen();
        Song.KeyboardPauseChanged(isOpen: false);
    }

    // The HUD comes back before the song is left, as it does from the pause window. Leaving comes before continuing,
    // so that continuing finds no music to resume.
    public void QuitSong()
    {
        CloseScreen();
        Song.ExitFromSong();
        ContinueSong();
        Song.subtitleDisplayer.StopSubtitles();
    }

    public void RestartSong() => LoadingTransition.instance?.Show(Song.ReloadSong);

    public void EditVolume() => ShowVolumes(true);

    public void SaveVolume() => ShowVolumes(false);

    protected override void OnStart() => instance = this;

    protected override void Update()
    {
        if (!Input.Keys.WentDown(Player.pauseKey))
            return;

        if (Player.demoMode)
            QuitSong();
        else if (Song is { songStarted: true, isDead: false, IsPauseAsked: false } && !IsOpen)
            PauseSong();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void CloseScreen()
    {
        if (!pauseScreen.Active)
            return;

        pauseScreen.Active = false;
        _signalBus.Fire<HUDRestoreLastStateSignal>();
    }

    private void ShowVolumes(bool isEditing)
    {
        editingVolume = volumeScreen.Active = isEditing;
        pauseScreen.Active = Song.battleCanvas.Enabled = !isEditing;
    }
}
