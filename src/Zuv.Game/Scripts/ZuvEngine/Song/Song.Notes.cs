using Tamborlune;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

// Turns the chart into note objects as their time draws near, and takes them back. None of this allocates during play.
public partial class Song
{
    private const int LaneCapacity = 128;

    // The live notes of each lane, in the order they were spawned.
    public readonly List<List<NoteObject>> player1NotesObjects = EmptyLanes();
    public readonly List<List<NoteObject>> player2NotesObjects = EmptyLanes();

    public NoteObject? lastNote;

    // In order of time, so that only the next one needs looking at.
    private readonly List<NoteBehaviour> _noteBehaviours = [];
    private int _nextToSpawn;

    // Player one's marks by note id, and a blank for each that is yet to come.
    private readonly Dictionary<int, NoteControlData> _noteData = [];
    private readonly Stack<NoteControlData> _blankNoteData = new();
    private int _currentId;

    public float GetSpeed() => Difficulty switch
    {
        DifficultyType.Easy => Math.Min(_song.Speed, Options.MAX_SPEED_EASY),
        DifficultyType.Normal => Math.Min(_song.Speed, Options.MAX_SPEED_NORMAL),
        DifficultyType.Hard => _song.Speed,
        _ => 0,
    };

    public List<NoteObject> NotesIn(bool isPlayerOne, int lane) =>
        (isPlayerOne ? player1NotesObjects : player2NotesObjects)[lane];

    /// <summary>Spawns a chart note, and a hold piece for each whole step of its length that the music lasts.</summary>
    /// <param name="note">[time, type, length].</param>
    public void GenNote(ZuvSong.ZuvSection section, List<decimal> note)
    {
        var (time, lane, length) = ((float)note[0], (int)(note[1] % Lane.Count), (float)note[2]);
        if (lane < 0)
        {
            Log.Error("Invalid note data.");
            return;
        }

        var (isPlayerOne, speed) = (IsPlayerOnes(section, note), GetSpeed());
        var drop = time / notesOffset + speed * noteDelay + startSound.Length * (_song.Bpm / 60) * speed;
        var position = ReceptorOf(isPlayerOne, lane).Position - Vector3.UnitY * drop;

        Spawn(PoolOf(lane), time, isPiece: false).length = length;
        for (int piece = 1, pieces = PiecesIn(time, length); piece <= pieces; piece++)
        {
            var spawned = Spawn(holdNotesPool, time + stepCrochet * piece, isPiece: true);
            spawned.lastSusNote = piece == pieces;
            spawned.GenerateHold();
        }

        NoteObject Spawn(NodePool<NoteObject> pool, float strumTime, bool isPiece)
        {
            var spawned = lastNote = pool.Get();
            spawned.Initialize(_currentId++, canMissSus: Difficulty == DifficultyType.Hard);
            (spawned.strumTime, spawned.type, spawned.mustHit, spawned.susNote) = (strumTime, lane, isPlayerOne, isPiece);
            (spawned.ScrollSpeed, spawned.layer, spawned.dummyNote) = (-speed, section.MustHitSection ? 1 : 2, false);
            spawned.Node.Position = position;

            NotesIn(isPlayerOne, lane).Add(spawned);
            if (isPlayerOne)
            {
                var marks = _noteData[spawned.NoteId] = _blankNoteData.TryPop(out var blank) ? blank : new NoteControlData();
                (marks.Type, marks.SusNote) = (lane, isPiece);
            }

            return spawned;
        }
    }

    public void SetHitInData(NoteObject note, bool isHit) => _noteData.GetValueOrDefault(note.NoteId)?.IsHit = isHit;

    public void SetMissedInData(NoteObject note, bool isMissed) => _noteData.GetValueOrDefault(note.NoteId)?.IsMissed = isMissed;

    /// <summary>For a hold piece, the marks of the piece before it or of its head.</summary>
    public NoteControlData? GetPrevNoteData(NoteObject note) => _noteData.GetValueOrDefault(note.NoteId - 1);

    /// <summary>Takes a note out of its lane and returns it to its pool.</summary>
    public void RemoveNote(NoteObject note)
    {
        if (note.type is < 0 or >= Lane.Count)
            return;
        NotesIn(note.mustHit, note.type).Remove(note);
        (note.susNote ? holdNotesPool : PoolOf(note.type)).Release(note);
    }

    /// <summary>Swells a waiting note and shrinks it again, until the tween is cancelled.</summary>
    public Tween Pulse(Node note) => note.ScaleTo(note.LocalScale * 1.1f, 0.35f).Loop(Looping.BackAndForth).In(_songTweens);

    private static List<List<NoteObject>> EmptyLanes() => [.. Lane.All.Select(_ => new List<NoteObject>(LaneCapacity))];

    private static bool IsPlayerOnes(ZuvSong.ZuvSection section, List<decimal> note) => section.MustHitSection != note[1] > 3;

    // The song ends with its instrumental, so a hold is cut there and lasts no longer than the music: whatever a chart
    // says, a note has no more pieces than the song has steps.
    private int PiecesIn(float time, float length)
    {
        var music = (musicClip?.Length ?? 0) * 1000;
        return Math.Max((int)(Math.Min(length, music - Math.Max(time, 0)) / stepCrochet), 0);
    }

    private NodePool<NoteObject> PoolOf(int lane) => lane switch
    {
        0 => leftNotesPool,
        1 => downNotesPool,
        2 => upNotesPool,
        _ => rightNotesPool,
    };

    private void ResetNotes()
    {
        ReleaseAllNotes();
        (_nextToSpawn, _currentId) = (0, 0);
        _noteBehaviours.Clear();
        _noteBehaviours.AddRange(_song.Sections
            .SelectMany(section => section.Notes, (section, note) => new NoteBehaviour(section, note))
            .OrderBy(record => record.noteData.Time));

        var needed = _noteBehaviours
            .Where(record => IsPlayerOnes(record.section, record.note))
            .Sum(record => 1 + PiecesIn((float)record.noteData.Time, (float)record.noteData.Length));
        _noteData.Clear();
        _noteData.EnsureCapacity(needed);
        while (_blankNoteData.Count < needed)
            _blankNoteData.Push(new NoteControlData());
    }

    private void ReleaseAllNotes()
    {
        for (var lane = 0; lane < Lane.Count; lane++)
        {
            player1NotesObjects[lane].Clear();
            player2NotesObjects[lane].Clear();
            PoolOf(lane).ReleaseAll();
        }

        holdNotesPool.ReleaseAll();
    }

    private void SpawnDueNotes()
    {
        while (_nextToSpawn < _noteBehaviours.Count && _noteBehaviours[_nextToSpawn].GenerateNote())
            _nextToSpawn++;
    }
}
