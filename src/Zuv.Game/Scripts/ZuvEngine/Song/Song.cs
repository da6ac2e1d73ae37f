using Autofac;
using Core.AudioController.Abstraction;
using Core.Bootstrap.Config;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using Tamborlune;
using Tarvex;
using Tools.SongLoader.Abstraction;
using UI.Panels.LoadingPanel.Signals;
using Utils.ScreenUtils.Abstraction;
using ZuvEngine;
using ZuvEngine.Signal;
using static Core.Options.Config.OptionsServiceConfig;

/// <summary>
/// The song controller, which plays one song from its set-up to a win or a loss. This file holds its state and the
/// order of a frame; each of its jobs has a file of its own.
/// </summary>
public sealed partial class Song : Component
{
    public const float MAXHealth = 200;

    public static Song? instance;

    // Written before the scene loads.
    public static SongMetaV2? currentSongMeta;
    public static int modeOfPlay;
    public static SongModel? songModel;
    public static SongKey songKey;

    /// <summary>The console's switch for automatic play, which counts only in the debug mode.</summary>
    public static bool isAutoCheatEnabled;

    /// <summary>The song clock. Notes are measured on it, never on the music's own position.</summary>
    public FrameStopwatch stopwatch = new();

    /// <summary>The time since the last beat.</summary>
    public FrameStopwatch beatStopwatch = new();

    public bool songSetupDone;
    public bool songStarted;

    /// <summary>A script that is told what happens in the song.</summary>
    public HybInstance? modInstance;

    // Floating, the notes' pulse and the death fade, which all stop when the song is won.
    private readonly TweenGroup _songTweens = new();

    private SignalBus _signalBus = null!;
    private IGameStateMachine _stateMachine = null!;
    private ILifetimeScope _container = null!;
    private ICrystalController _crystalController = null!;
    private IProgressService _progress = null!;
    private IOptionsService _options = null!;
    private IScreenHelper _screenHelper = null!;
    private IAudioController _audioController = null!;
    private BootOptions _bootOptions = null!;
    private ISkinController _skinController = null!;
    private GlobalConfig _globalConfig = null!;
    private ISongLoader _songLoader = null!;
    private GameplayState _gameplayState = null!;

    private ZuvSong _song = new();

    public override int UpdateOrder => UpdateOrders.Song;

    public bool IsSongPlaying => _audioController.IsMusicPlaying();

    /// <summary>The notes are moving, and can be hit and missed.</summary>
    public bool IsUnderWay => songStarted && !IsHeld && IsSongPlaying;

    /// <summary>The song clock in whole milliseconds, which is the same all through a frame.</summary>
    public long Clock => stopwatch.ElapsedMilliseconds;

    private DifficultyType Difficulty => _options.Options.CurrentDifficulty.CurrentValue;

    public static void ResetStaticState()
    {
        (instance, currentSongMeta, modeOfPlay, songModel, songKey, isAutoCheatEnabled) = (null, null, 0, null, default, false);
        Player.ResetStaticState();
        Cache.Clear();
    }

    [Inject]
    public void Construct(
        SignalBus signalBus,
        IGameStateMachine stateMachine,
        ILifetimeScope container,
        ICrystalController crystalController,
        IProgressService progress,
        IOptionsService options,
        IScreenHelper screenHelper,
        IAudioController audioController,
        BootOptions bootOptions,
        ISkinController skinController,
        GlobalConfig globalConfig,
        ISongLoader songLoader,
        GameplayState gameplayState)
    {
        (_signalBus, _stateMachine, _container, _crystalController) = (signalBus, stateMachine, container, crystalController);
        (_progress, _options, _screenHelper, _audioController) = (progress, options, screenHelper, audioController);
        (_bootOptions, _skinController, _globalConfig, _songLoader) = (bootOptions, skinController, globalConfig, songLoader);
        _gameplayState = gameplayState;
    }

    protected override void OnStart()
    {
        InitializeSignals();
        PrepareStartText();
        instance = this;
        ShowBattle(false);
        Tween.Reserve(9999);
        _enemyDefaultPos = opponentObject.Position;
        _defaultZoom = uiCamera.Size;

        if (modeOfPlay is >= PlayModes.Solo and <= PlayModes.Automatic)
            (Player.playAsEnemy, Player.twoPlayers) = (modeOfPlay == PlayModes.AsOpponent, modeOfPlay == PlayModes.TwoPlayers);
        var isAutomatic = modeOfPlay == PlayModes.Automatic || (_bootOptions.IsDebugMode && isAutoCheatEnabled);
        PlaySong(isAutomatic, currentSongMeta?.songPath ?? "");
    }

    protected override void Update()
    {
        // A menu may have changed the state earlier in this frame; the scene goes only at its end.
        if (_stateMachine.GetCurrentStateName() != nameof(GameplayState))
            Leave();

        if (songSetupDone)
            UpdateSong();
        else if (_isWon)
            DanceAtRandom();

        ReturnReceptors();
        UpdateRatingLayer();
        UpdateIdling();
    }

    protected override void OnDestroy()
    {
        DisposeSignals();
        Leave();
        if (instance == this)
            instance = null;
    }

    private void UpdateSong()
    {
        modInstance?.Invoke("Update");
        SpawnDueNotes();
        if (IsUnderWay)
        {
            FadeCombos();
            ShowRemainingTime(_audioController.GetCurrentMusicTime());
            KeepTheBeat();
        }
        else if (!songStarted && !IsSongPlaying && Input.Keys.WentDown(Key.Escape))
        {
            ExitFromSong();
        }

        CheckHealth();
        ShowHealth();

        // The song is over when its instrumental is, whatever notes are left.
        if (songStarted && !IsSongPlaying && !IsHeld && !isDead && !respawning)
            FinishSong();
    }

    private void InitializeSignals()
    {
        _signalBus.Subscribe<LoadingPanelFinishedSignal>(OnLoadingFinished);
        _signalBus.Subscribe<ZuvSongPauseSignal>(PauseSong);
        _signalBus.Subscribe<ZuvSongResumeSignal>(ContinueSongAfterPause);
        _signalBus.Subscribe<ZuvSongRestartSignal>(RestartSong);
        _signalBus.Subscribe<ZuvSongSurviveSignal>(OnSurviveSong);
        _signalBus.Subscribe<ZuvSongSurrenderSignal>(OnSurrenderSong);
    }

    private void DisposeSignals()
    {
        _signalBus.Unsubscribe<LoadingPanelFinishedSignal>(OnLoadingFinished);
        _signalBus.Unsubscribe<ZuvSongPauseSignal>(PauseSong);
        _signalBus.Unsubscribe<ZuvSongResumeSignal>(ContinueSongAfterPause);
        _signalBus.Unsubscribe<ZuvSongRestartSignal>(RestartSong);
        _signalBus.Unsubscribe<ZuvSongSurviveSignal>(OnSurviveSong);
        _signalBus.Unsubscribe<ZuvSongSurrenderSignal>(OnSurrenderSong);
    }
}
