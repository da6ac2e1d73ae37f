/*
 * Takes a song from its directory name to the count-in, on a first start and on a restart alike.
 * PlaySong resets the score, builds the paths and starts SetupSong, which loads the assets off the
 * main thread. GenerateSong then copies them into the song's fields, builds the scene and waits
 * for the loading panel before it starts the SongStart routine. The token of _setup is checked
 * after the load and during that last wait, so a cancelled set-up does not run on into the song
 * that replaced it.
 */
using Tamborlune;
using UI.Panels.LoadingPanel.Signals;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

// From the song loader's inputs to the first count-in.
public partial class Song
{
    /// <summary>
    /// Used when songModel is null or names no opponent.
    /// </summary>
    private const string DefaultOpponent = "Olvar";
    private const string DefaultStage = "Classic";
    private const string CompanionPath = "Characters/Vorna";

    /// <summary>The song's resource folder.</summary>
    public string selectedSongDir = "";

    /// <summary>The chart's resource path.</summary>
    public string jsonDir = "";

    public AudioClip? musicClip;
    public AudioClip? vocalClip;
    /// <summary>
    /// False when the song has no voice clip, which set-up accepts; a missing instrumental makes it
    /// fail instead.
    /// </summary>
    public bool hasVoiceLoaded;

    /// <summary>Despite its name, the seconds that a beat lasts.</summary>
    public float beatsPerSecond;

    /// <summary>The milliseconds that a step lasts, which is a quarter of a beat.</summary>
    public float stepCrochet;

    // Stops the set-up that is under way, if the song is restarted or left before it is done.
    private CancellationTokenSource _setup = new();
    private bool _isLoadingFinished;
    private Node? _stage;

    /// <summary>Starts a song from the top, whatever was going on.</summary>
    public void PlaySong(bool auto, string directory)
    {
        Halt();
        Player.demoMode = auto;
        (playerOneStats, playerTwoStats) = (new PlayerStat(), new PlayerStat());
        (_currentRatingLayer, currentBeat) = (0, 0);
        UpdateScoringInfo();

        // Normal adds nothing to the name. For a song "My Song" and a difficulty named Hard, the
        // chart is "my song-hard" in the directory; only that last part is put in lower case.
        var suffix = Difficulty == DifficultyType.Normal ? "" : $"-{Difficulty}";
        selectedSongDir = directory;
        jsonDir = $"{directory}/{(currentSongMeta?.songName + suffix).ToLowerInvariant()}";

        battleCanvas.Enabled = generatingSongMsg.Active = true;
        menuCanvas?.Enabled = false;
        songListScreen?.Active = false;

        // A cancelled source stays cancelled, so each start needs one of its own.
        _setup = new CancellationTokenSource();
        SetupSong(_setup.Token).Forget();
    }

    public void RestartSong()
    {
        subtitleDisplayer.StopSubtitles();
        PlaySong(auto: false, currentSongMeta?.songPath ?? "");
    }

    private async Task SetupSong(CancellationToken token)
    {
        // Injection gives the chart its FileUtils, which Initialize later hands on to the song
        // block.
        var chart = _container.Inject(new ZuvSong());
        var paths = new SongAssets.Paths(
            Chart: jsonDir,
            Music: $"{selectedSongDir}/Inst",
            Voices: $"{selectedSongDir}/Voices",
            Player: $"Characters/Proto/{_skinController.CurrentSkin}",
            Opponent: $"{_globalConfig.ENEMY_CHARACTER_PATH}/{songModel?.enemy ?? DefaultOpponent}",
            Companion: CompanionPath,
            Stage: $"Prefabs/Stage/{songModel?.stage ?? DefaultStage}");
        try
        {
            var assets = await MainThread.Offload(() => SongAssets.Load(chart, paths));
            // The load takes no token and runs to its end even when cancelled, so late assets have
            // to be dropped here.
            token.ThrowIfCancellationRequested();
            await GenerateSong(assets, token);
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            GiveUpLoading(error);
        }
    }

    private async Task GenerateSong(SongAssets assets, CancellationToken token)
    {
        (_song, musicClip, vocalClip, hasVoiceLoaded) = (assets.Chart, assets.Music, assets.Voices, assets.Voices != null);
        // At 120 beats a minute a beat lasts 0.5 seconds and a step 125 milliseconds. SongAssets
        // has already refused a tempo of zero or less, so the division holds.
        beatsPerSecond = 60f / _song.Bpm;
        stepCrochet = 60f / _song.Bpm * 1000 * 0.25f;
        _health = MAXHealth / 2;
        stopwatch = new FrameStopwatch();

        ResetNotes();
        LayOut(_screenHelper.GetCurrentAspectType());
        LoadTS(assets.Player);
        LoadEnemy(assets.Opponent, token).Forget();
        LoadCompanion(assets.Companion);
        LoadStage(assets.Stage);
        PrepareTextures(assets.Sprites.Append(holdNoteSprite));
        PrepareFigures();

        isDead = respawning = false;
        HideDeath();
        generatingSongMsg.Active = false;
        playerOneComboText.Alpha = playerTwoComboText.Alpha = 0;
        ShowBattle(true);
        ShowRemainingTime(played: 0);
        mainCamera.Enabled = uiCamera.Enabled = true;
        // From here on Update calls UpdateSong, so the notes, characters and stage must be in
        // place before this is set.
        songSetupDone = true;
        _audioController.StopMusic();

        _signalBus.Fire<ClientPanelReadySignal>();
        // The wait looks at a flag, so a finished signal that came before this point still counts.
        await Wait.Until(() => _isLoadingFinished, token);
        _startCoroutine = StartRoutine(SongStart(startSound.Length));
    }

    private void OnLoadingFinished() => _isLoadingFinished = true;

    private void LoadStage(Node stage)
    {
        // The stage of the song before must go, or a restart would leave two in the holder.
        _stage?.Destroy();
        _stage = _stageHolder.Add(stage, _container);
    }

    // With the reduced copies, since a zoom may call for one of those at any moment.
    private static void PrepareTextures(IEnumerable<Sprite> sprites)
    {
        // Sprites can share a texture, and Distinct keeps it from being prepared once for each of
        // them.
        foreach (var whole in sprites.Select(sprite => sprite.Texture).Distinct())
        {
            for (var texture = whole; texture != null; texture = texture.Reduced)
                Screen.Prepare(texture);
        }
    }
}
