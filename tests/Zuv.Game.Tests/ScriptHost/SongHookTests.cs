/*
 * Checks which callbacks a song's script gets, by putting a compiled script into a loaded song
 * before it starts. The script logs what it hears and counts its frames, and the order of its
 * words is compared at the end.
 */
using ZuvEngine;
using static Zuv.Game.Tests.ScriptHost.Scripted;

namespace Zuv.Game.Tests.ScriptHost;

public class SongHookTests
{
    [Fact]
    public void A_songs_script_hears_the_start_the_frames_the_beats_its_events_and_a_pause()
    {
        // At 120 BPM a beat lasts 500 ms, so by 1200 ms beats 1 and 2 have passed, with the event
        // at 750 between them. The only note comes long after.
        using var game = TestGame.Offering(Chart.Tap(Lane.Left, atMs: 5000) with { Bpm = 120 });
        game.LoadSong();
        game.RunUntil(() => Song.instance != null && SongEventsHandler.instance != null);
        var script = Tarvex.CScript.CreateRunner("using System.Collections.Generic;" + Source("""
            public int frames;
            void OnSongStarted() { Say("started"); }
            void Update() { frames++; }
            void OnBeat(int beat) { Say("beat " + beat); }
            void Flash(List<object> arguments) { Say($"flash {arguments[0]} {arguments[1]}"); }
            void OnPause() { Say("paused"); }
            void OnUnpause() { Say("resumed"); }
            """, extends: "object")).Override("Script", parentObject: null);
        // Must be set before the song starts, or "started" would be missed.
        game.Song.modInstance = script;
        SongEventsHandler.instance!.songEvents.Add(
            new SongEvent { time = 750, functionToCall = "Flash", functionArguments = ["red", 2] });

        game.RunUntilSongStarts();
        game.RunUntilClock(1200);
        var framesBefore = Frames();
        game.Step();
        Assert.Equal(framesBefore + 1, Frames());

        game.Tap(Player.pauseKey);
        game.Run(2);
        Pause.instance!.ContinueSong();
        Assert.Equal(["started", "beat 1", "flash red 2", "beat 2", "paused", "resumed"], game.Heard());

        // The -1 for a missing field can't pass the check above, which would then expect 0.
        int Frames() => script.GetPropertyOrField("frames", out var count) ? count.As<int>() : -1;
    }
}
