/*
 * Starts a song in solo mode by filling the static fields of Song and then switching the game to
 * GameplayState.
 */
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using Core.GameState.Implementation;
using Core.SongLoader.Config;
using Tools.SongLoader.Abstraction;

namespace Tools.SongLoader.Implementation;

public sealed class SongLoader(IGameStateMachine stateMachine) : ISongLoader
{
    public void LoadSong(SongModel song, SongKey songKey)
    {
        Song.modeOfPlay = PlayModes.Solo;
        Song.currentSongMeta = new SongMetaV2 { songPath = $"{SongLoaderConfig.SONGS_FOLDER}/{song.name}", songName = song.name };
        Song.songModel = song;
        Song.songKey = songKey;
        // Comes last, so that the fields above are already set when the state changes.
        stateMachine.ChangeState<GameplayState>();
    }
}
