namespace ZuvEngine;

/// <summary>What became of one of player one's notes, kept after its object has gone back to the pool.</summary>
public sealed class NoteControlData
{
    /// <summary>The lane.</summary>
    public int Type { get; set; }

    public bool SusNote { get; set; }

    public bool IsHit { get; set; }

    public bool IsMissed { get; set; }
}
