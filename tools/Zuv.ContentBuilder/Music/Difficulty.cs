namespace Zuv.ContentBuilder.Music;

/// <summary>The label on a song's button, which also sets its reward.</summary>
internal enum Difficulty
{
    Easy,
    Normal,
    Hard,
    Expert,
}
