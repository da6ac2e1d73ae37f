/*
 * Covers two ways in which a song brings content of its own: a script that is told what happens
 * during play, and a folder with an opponent and a stage. The first test swaps in a script runner
 * before the song starts and compares the log it fills with the expected order. The second writes
 * a small song folder, loads from it, deletes some of its files and loads again to show that the
 * cache serves them.
 */
using Tarvex;

namespace Zuv.Game.Tests.Gameplay;

public class OlderSongTests
{
    [Fact]
    public void A_song_script_hears_of_the_start_the_beats_the_pause_and_each_event_once()
    {
        using var game = TestGame.Offering(new Chart { Seconds = 5 });
        var heard = new List<string>();
        game.LoadSong();
        game.RunUntil(() => SongEventsHandler.instance != null);
        // The later event is listed first on purpose: they must be called by time, 600 before
        // 1200, and not by their order in the list.
        SongEventsHandler.instance!.songEvents =
        [
            new() { time = 1200, functionToCall = "Say", functionArguments = { "late" } },
            new() { time = 600, functionToCall = "Say", functionArguments = { "early" } },
        ];
        // The runner must be in place before the song starts, or the script would miss
        // OnSongStarted. The script writes to the same list that the test reads.
        game.Song.modInstance = CScript.CreateRunner("""
            using System.Collections.Generic;
            class Mod
            {
                List<string> heard;
                public Mod(List<string> log) { heard = log; }
                public void Update() { }
                public void OnSongStarted() { heard.Add("started"); }
                public void OnBeat(int beat) { heard.Add("beat " + beat); }
                public void OnPause() { heard.Add("paused"); }
                public void OnUnpause() { heard.Add("continued"); }
                public void Say(List<object> words) { heard.Add((string)words[0]); }
            }
            """).Override("Mod", new object(), heard);

        game.RunUntilSongStarts();
        game.RunUntilClock(1400);
        game.Tap(Key.Return);
        game.Click("Continue");

        // The list is compared whole, so a call made twice fails too. The last entry is expected
        // right after the click on Continue, with no time given for a count-in.
        Assert.Equal(["started", "beat 1", "early", "beat 2", "late", "paused", "continued"], heard);
    }

    [Fact]
    public void A_song_folder_brings_its_own_opponent_and_stage_which_are_then_cached()
    {
        using var game = TestGame.Playing(new Chart { Seconds = 5 });
        using var folder = new TemporaryFolder();
        var png = File.ReadAllBytes(Path.Combine(Repository.Content, "Interface/Icon.png"));
        // The picture outside.png does exist, one level above images, so its absence from the
        // stage below is due to its path and not to a missing file.
        foreach (var image in new[] { "Opponent/Idle/0.png", "Scene/images/sky.png", "Scene/outside.png" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[image])!);
            File.WriteAllBytes(folder[image], png);
        }

        File.WriteAllText(folder["Opponent/char-meta.json"], """
            { "Character": { "characterName": "Rival", "cameraOffset": { "x": 1, "y": 2, "z": 0 } },
              "Offsets": { "Idle": [{ "x": 3, "y": 4 }] } }
            """);
        File.WriteAllText(folder["Scene/scene.json"], """
            { "sceneName": "Roof", "objects": [{ "fileName": "sky.png", "layer": -7 }, { "fileName": "../outside.png" }] }
            """);
        var song = game.Song;
        (song.selectedSongDir, song.defaultSceneObjects) = (folder.Path, [.. song._stageHolder.Children]);

        song.LoadOpponent();
        song.LoadScene();
        game.Step();

        Assert.Equal(new Vector3(3, 4, 0), song.opponentAnimator.Node.LocalPosition);
        // The camera keeps its depth of -10 although the file gives 0 for z.
        Assert.Equal(new Vector3(1, 2, -10), CameraMovement.instance!.playerTwoOffset);
        // The folder has no portrait, so the icon falls back to the default enemy's.
        Assert.Same(song.defaultEnemy!.portrait, song.enemyHealthIcon.Sprite);
        Assert.Equal([("sky.png", -7)], song._stageHolder.Children.Select(node => (node.Name, node.Get<SpriteRenderer>().Order)));

        File.Delete(folder["Opponent/char-meta.json"]);
        File.Delete(folder["Scene/images/sky.png"]);
        // A blank character makes sure that the name Rival comes from the second load and is not
        // left over from the first.
        song.enemy = new Character();
        song.LoadOpponent();
        song.LoadScene();
        // The second sky joins the first on the stage, which makes two children, and its picture
        // can only come from the cache.
        Assert.Equal(("Rival", 2), (song.enemy.characterName, song._stageHolder.Children.Count));
    }
}
