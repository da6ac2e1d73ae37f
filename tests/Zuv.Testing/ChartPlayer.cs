using Tamborlune;
using ZuvEngine;

namespace Zuv.Testing;

/// <summary>A faultless player of the song that is loaded. It reads the chart for itself, and only presses keys.</summary>
public sealed class ChartPlayer
{
    private readonly TestGame _game;
    private readonly Song _song;
    private readonly Queue<(double Arrives, double Ends, int Lane)> _notes;
    private readonly double?[] _heldUntil = new double?[Lane.Count];

    /// <summary>It joins in from wherever the song has got to.</summary>
    public ChartPlayer(TestGame game)
    {
        (_game, _song) = (game, game.Song);
        var chart = new ZuvSong();
        chart.Initialize(_song.jsonDir, ZuvSong.DataReadType.AsLocalFile);
        _notes = new(chart.Sections
            .SelectMany(section => section.Notes.Where(note => section.MustHitSection == (int)note.Type < Lane.Count))
            .Select(note => (
                Arrives: (double)note.Time + Player.visualOffset,
                Ends: (double)(note.Time + note.Length) + Player.visualOffset,
                Lane: (int)note.Type % Lane.Count))
            .Where(note => note.Arrives >= _song.Clock)
            .OrderBy(note => note.Arrives));
        NoteCount = _notes.Count;
    }

    /// <summary>The notes it has to hit, not counting hold pieces.</summary>
    public int NoteCount { get; }

    /// <summary>Those it has yet to hit, in milliseconds on the song clock.</summary>
    public IEnumerable<(double Arrives, double Ends, int Lane)> Notes => _notes;

    /// <summary>In lane order.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [Key.Left, Key.Down, Key.Up, Key.Right];

    /// <summary>Plays until the song's scene has gone.</summary>
    public void PlayToTheEnd() => PlayUntil(() => _song.IsDestroyed);

    public void PlayUntil(Func<bool> condition)
    {
        _game.RunUntil(() => condition() || !MoveFingers(), seconds: _song.musicClip!.Length + 30, what: "the player to finish");
        for (var lane = 0; lane < Lane.Count; lane++)
            Lift(lane);
    }

    /// <summary>Sets the keys for the coming frame.</summary>
    /// <returns>False once the song has gone.</returns>
    public bool MoveFingers()
    {
        for (var lane = 0; lane < Lane.Count; lane++)
        {
            if (_song.Clock > _heldUntil[lane])
                Lift(lane);
        }

        var comingFrame = _song.Clock + 1000 / _game.FramesPerSecond;
        while (!_song.IsDestroyed && _song.IsUnderWay && _notes.TryPeek(out var note) && note.Arrives <= comingFrame)
        {
            Lift(note.Lane);
            _game.Input.KeyDown(Keys[note.Lane]);
            _heldUntil[note.Lane] = _notes.Dequeue().Ends;
        }

        return !_song.IsDestroyed;
    }

    private void Lift(int lane)
    {
        if (_heldUntil[lane] != null)
            _game.Input.KeyUp(Keys[lane]);
        _heldUntil[lane] = null;
    }
}
