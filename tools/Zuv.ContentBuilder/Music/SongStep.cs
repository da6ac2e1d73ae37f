/*
 * Renders each catalogue song, sung against its season's opponent, to an instrumental and a voices
 * file.
 */
using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Studio;

namespace Zuv.ContentBuilder.Music;

internal sealed class SongStep : IContentStep
{
    public string Name => "songs";

    public void Render(DirectoryInfo content)
    {
        // Songs render side by side and Name picks the folder, so two titles giving the same Name
        // would write to the same files.
        var songs = Catalogue.Seasons.SelectMany(season => season.Songs, (season, song) => (song, season.Opponent));

        // A song in the mixer holds a few hundred megabytes.
        Parallel.ForEach(songs, new ParallelOptions { MaxDegreeOfParallelism = 4 }, entry =>
        {
            var (inst, voices) = Mixer.Song(entry.song.Score, entry.Opponent);
            Ogg.Save(inst, content, $"Songs/{entry.song.Name}/Inst");
            Ogg.Save(voices, content, $"Songs/{entry.song.Name}/Voices");
        });
    }
}
