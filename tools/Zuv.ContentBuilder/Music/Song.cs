using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music;

/// <summary>A score as the catalogue offers it; free unless it has a price or needs an ad.</summary>
internal sealed record Song(string Title, Score Score, Difficulty Difficulty, int CrystalCost = 0, bool NeedAds = false)
{
    /// <summary>Names the song's folder and the player's saved progress: a new title makes it a new song.</summary>
    public string Name => string.Concat(Title.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
