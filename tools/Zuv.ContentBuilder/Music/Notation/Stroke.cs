namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A written symbol and its place in ticks, before a key or a chord gives it a pitch.</summary>
internal readonly record struct Stroke(string Symbol, int Start, int Length)
{
    public int End => Start + Length;
}
