/*
 * Names the folder that SongLoader puts before a song's name to form its path.
 */
namespace Core.SongLoader.Config;

public static class SongLoaderConfig
{
    public const string SONGS_FOLDER = "Songs";
}
