/*
 * Writes one chart file for each song and level, in a folder per song. Only the level's suffix
 * tells a song's files apart, so two levels sharing one would overwrite each other.
 */
using Zuv.ContentBuilder.Music.Charts;

namespace Zuv.ContentBuilder.Music;

internal sealed class ChartStep : IContentStep
{
    public string Name => "charts";

    public void Render(DirectoryInfo content)
    {
        foreach (var season in Catalogue.Seasons)
        {
            foreach (var song in season.Songs)
            {
                var stem = Path.Combine(content.CreateSubdirectory($"Songs/{song.Name}").FullName, song.Name.ToLowerInvariant());
                foreach (var level in Level.All)
                    File.WriteAllText($"{stem}{level.Suffix}.json", Chart.Write(song, season.Opponent, level));
            }
        }
    }
}
