using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;

namespace Tools.SongLoader.Abstraction;

/// <summary>The one door from the menus into a song.</summary>
public interface ISongLoader
{
    /// <summary>Returns at once: the song starts by itself when its scene has loaded.</summary>
    void LoadSong(SongModel song, SongKey songKey);
}
