namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>One singer's notes in one turn, at their place in the piece.</summary>
/// <param name="Leads">False for the harmony of a duet.</param>
internal sealed record Phrase(Side Side, bool Leads, int FirstBar, int Bars, Note[] Notes);
