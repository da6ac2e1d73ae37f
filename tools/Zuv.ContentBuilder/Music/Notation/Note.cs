namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A MIDI pitch (60 is middle C) at a place in ticks.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length, int Velocity = 100)
{
    public int End => Start + Length;
}
