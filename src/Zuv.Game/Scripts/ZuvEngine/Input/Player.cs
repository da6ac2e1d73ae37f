using System.Diagnostics.CodeAnalysis;
using Core.Bootstrap.Config;
using Core.Options.Abstraction;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

/// <summary>The human at the controls: who plays which side, with which keys, and how much leeway they have.</summary>
public sealed partial class Player : Component
{
    public static Player? instance;

    // In lane order.
    public static List<Key> primaryKeyCodes;
    public static List<Key> secondaryKeyCodes;

    public static Key pauseKey;
    public static Key resetKey;
    public static Key startSongKey;
    public static KeyMode currentKeyMode;
    public static SavedKeybinds keybinds;

    /// <summary>Every note hits itself.</summary>
    public static bool demoMode;

    /// <summary>The secondary keys play player two's lanes.</summary>
    public static bool twoPlayers;

    public static bool playAsEnemy;

    /// <summary>Negative: the milliseconds left to a note at which it counts as missed.</summary>
    public static float maxHitRoom;

    /// <summary>The milliseconds that the ratings' bounds are multiples of.</summary>
    public static float safeZoneOffset;

    /// <summary>Milliseconds that presses are allowed to lag.</summary>
    public static float inputOffset;

    /// <summary>Milliseconds from a note's time in the chart to its arrival on the song clock.</summary>
    public static float visualOffset;

    /// <summary>The safe zone in sixtieths of a second.</summary>
    public float safeFrames = 10;

    // One for each key, to stand in for the note of an empty lane.
    public readonly List<NoteObject> player1DummyNotes = [];
    public readonly List<NoteObject> player2DummyNotes = [];

    private GlobalConfig _globalConfig = null!;
    private IOptionsService _options = null!;
    private int _currentHitRoom;

    static Player() => ResetStaticState();

    public enum KeyMode
    {
        FourKey,
        FiveKey,
        SixKey,
        SevenKey,
        EightKey,
        NineKey,
    }

    public override int UpdateOrder => UpdateOrders.Player;

    /// <summary>Whether a side is a human's and not the computer's, leaving automatic play aside.</summary>
    public static bool OwnsSide(bool isPlayerOne) => twoPlayers || isPlayerOne != playAsEnemy;

    [MemberNotNull(nameof(primaryKeyCodes), nameof(secondaryKeyCodes), nameof(keybinds))]
    public static void ResetStaticState()
    {
        primaryKeyCodes = [Key.Left, Key.Down, Key.Up, Key.Right];
        secondaryKeyCodes = [Key.A, Key.S, Key.W, Key.D];
        keybinds = new SavedKeybinds();
        (pauseKey, resetKey, startSongKey, currentKeyMode) = (Key.Return, Key.R, Key.Space, KeyMode.FourKey);
        demoMode = twoPlayers = playAsEnemy = false;
        maxHitRoom = safeZoneOffset = inputOffset = visualOffset = 0;
    }

    [Inject]
    public void Construct(GlobalConfig globalConfig, IOptionsService options) =>
        (_globalConfig, _options) = (globalConfig, options);

    public bool CanHitNote(NoteObject? note) =>
        note is { dummyNote: false } && Math.Abs(note.TimeLeft + inputOffset) <= _currentHitRoom * Time.Scale;

    protected override void OnStart()
    {
        instance = this;
        _currentHitRoom = _options.Options.CurrentDifficulty.CurrentValue switch
        {
            DifficultyType.Easy => Options.HIT_ROOM_EASY,
            DifficultyType.Normal => Options.HIT_ROOM_NORMAL,
            _ => Options.HIT_ROOM_HARD,
        };
        maxHitRoom = Time.Scale * -_currentHitRoom;
        safeZoneOffset = safeFrames / 60 * 1000;
        (inputOffset, visualOffset) = (_globalConfig.SONG_INPUT_OFFSET, _globalConfig.SONG_VISUAL_OFFSET);

        if (currentKeyMode == KeyMode.FourKey)
            (primaryKeyCodes, secondaryKeyCodes) = (keybinds.primary4K, keybinds.secondary4K);
        player1DummyNotes.AddRange(primaryKeyCodes.Select((_, lane) => MakePlaceholder(lane, isPlayerOne: true)));
        player2DummyNotes.AddRange(secondaryKeyCodes.Select((_, lane) => MakePlaceholder(lane, isPlayerOne: false)));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private NoteObject MakePlaceholder(int lane, bool isPlayerOne)
    {
        var note = Song.instance!.downArrow.Instantiate<NoteObject>(Node);
        (note.mustHit, note.type, note.Node.Active) = (isPlayerOne, lane, false);
        return note;
    }
}
