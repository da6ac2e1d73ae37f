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

    public override int UpdateOrder => UpdateOrders.Pause;

    /// <summary>It holds the song.</summary>
    public bool IsOpen => pauseScreen.Active || editingVolume;

    private static Song Song => Song.instance!;

    public void PauseSong()
    {
        Song.modInstance?.Invoke("OnPause");
        pauseScreen.Active = true;
        Song.KeyboardPauseChanged(isOpen: true);
    }

    public void ContinueSong()
    {
        Song.modInstance?.Invoke("OnUnpause");
        pauseScreen.Active = false;
        Song.KeyboardPauseChanged(isOpen: false);
    }

    // Leaving comes first, so that continuing finds no music to resume.
    public void QuitSong()
    {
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
        else if (Song is { songStarted: true, isDead: false } && !IsOpen)
            PauseSong();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void ShowVolumes(bool isEditing)
    {
        editingVolume = volumeScreen.Active = isEditing;
        pauseScreen.Active = Song.battleCanvas.Enabled = !isEditing;
    }
}
