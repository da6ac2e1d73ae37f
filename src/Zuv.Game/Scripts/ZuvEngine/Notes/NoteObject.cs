using ZuvEngine;

/// <summary>A pooled note on its way down a lane: an arrow to tap, or one step's piece of a hold.</summary>
public sealed partial class NoteObject : Component
{
    /// <summary>Its time in the chart, in milliseconds.</summary>
    public float strumTime;

    /// <summary>Milliseconds of the hold that follows a tap note.</summary>
    public float length;

    /// <summary>It is player one's.</summary>
    public bool mustHit;

    /// <summary>It is a hold piece.</summary>
    public bool susNote;

    public bool lastSusNote;

    /// <summary>The lane.</summary>
    public int type;

    /// <summary>A placeholder, which is never moved or judged.</summary>
    public bool dummyNote = true;

    /// <summary>The player whose section it is in, 1 or 2, who needn't be the one who sings it.</summary>
    public int layer;

    // Kept from the older keyboard engine, for scripts; nothing in the game reads or writes them.
    public bool isAlt;
    public float currentStrumTime;
    public FrameStopwatch? currentStopwatch;
    public float susLength;

    private int _noteId = -1;
    private float _scrollSpeed;
    private bool _canMissSus;
    private bool _addedToMissStats;
    private bool _isMissed;

    public override int UpdateOrder => UpdateOrders.Notes;

    public int NoteId => _noteId;

    /// <summary>The song's scroll speed, negated.</summary>
    public float ScrollSpeed { get => _scrollSpeed * 100; set => _scrollSpeed = value / 100; }

    public bool IsMissed
    {
        get => _isMissed;
        set => _song.SetMissedInData(this, _isMissed = value);
    }

    /// <summary>Milliseconds until it meets its receptor; negative once it is late.</summary>
    public float TimeLeft => strumTime + Player.visualOffset - _song.Clock;

    private static Song _song => Song.instance!;

    private bool PlaysItself => !Player.OwnsSide(mustHit) || (mustHit && (Player.demoMode || Player.playAsEnemy));

    /// <summary>Makes it a new note, with nothing left of its last use.</summary>
    public void Initialize(int id, bool canMissSus)
    {
        (_noteId, _canMissSus, _addedToMissStats, _isMissed) = (id, canMissSus, false, false);
        Node.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (dummyNote)
            return;

        Show();
        if (!_song.IsUnderWay)
            return;

        if (PlaysItself)
        {
            if (TimeLeft < 0)
                _song.NoteHit(this);
        }
        else if (mustHit && susNote)
        {
            if (TimeLeft < 0 && !_addedToMissStats)
                GoByUnheld();
        }
        else if (TimeLeft < Player.maxHitRoom)
        {
            Miss();
        }
    }

    // Such a piece always costs accuracy. Where it can be a miss as well, a run of them is only one.
    private void GoByUnheld()
    {
        _addedToMissStats = true;
        _song.playerOneStats.totalSusMiss++;
        if (!_canMissSus)
            return;

        if (_song.GetPrevNoteData(this) is { SusNote: true, IsMissed: true } before && before.Type == type)
            IsMissed = true;
        else
            Miss();
    }

    private void Miss()
    {
        _song.NoteMiss(this);
        Song.FollowSingerOf(this);
        _song.RemoveNote(this);
    }
}
