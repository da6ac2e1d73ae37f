/*
 * Checks what a song looks like: where lanes, bars, notes and trails are placed, how the camera
 * and the touch buttons move, and whether textures are ready in time. Most tests start a small
 * chart, run to a chosen moment and compare positions with values worked out by hand.
 * EndOfSeamlessTrail serves the two trail tests by walking a lane from the note upwards.
 */
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Game.Tests.Gameplay;

public class SceneTests
{
    [Theory]
    [InlineData(1024, 768, 1.8f, 210, -225)]
    [InlineData(1280, 720, 2.7f, 150, -170)]
    [InlineData(1680, 720, 3.5f, 120, -130)]
    public void The_lanes_and_bars_fit_the_screens_shape(int width, int height, float margin, int healthY, int durationY)
    {
        using var game = TestGame.Playing(new Chart { Seconds = 95.4 }, setup: new TestSetup { Width = width, Height = height });
        // Half the width of the view in world units, given 5 units for half its height. At 1024 by
        // 768 that is 6.67, so with a margin of 1.8 the lanes stand at -4.87 and 4.87.
        var (song, edge) = (game.Song, 5f * width / height);

        Assert.Equal(margin - edge, song.leftNoteContainer.Position.X, tolerance: 0.001);
        Assert.Equal(edge - margin, song.rightNoteContainer.Position.X, tolerance: 0.001);
        Assert.Equal((healthY, durationY), (song.healthBar.AnchoredPosition.Y, song.songDurationObject.AnchoredPosition.Y));
        Assert.True(game.Shows("1:35"));
    }

    /// <summary>
    /// The chart asks for a speed of 3, which the difficulty caps at 1.5 on Easy and 2 on Normal.
    /// Hard lets it through.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, 1.5f)]
    [InlineData(DifficultyType.Normal, 2)]
    [InlineData(DifficultyType.Hard, 3)]
    public void A_note_falls_at_the_capped_speed_with_a_gapless_trail_behind_it(DifficultyType difficulty, float speed)
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Up, atMs: 2500, forMs: 500) with { Speed = 3 }, difficulty);
        var (lane, receptor) = (game.Song.player1NotesObjects[Lane.Up.Index], game.Song.ReceptorOf(true, Lane.Up.Index));

        // The note is due at 2500 and appears 2000 ms ahead, so the lane is still empty one
        // millisecond earlier.
        game.RunUntilClock(499);
        Assert.Empty(lane);
        game.RunUntilClock(500);
        Assert.Equal(receptor.Position.X, lane[0].Node.Position.X, tolerance: 0.001);
        // A millisecond of fall is worth 0.0045 units times the speed. On Normal the note thus
        // appears at 4.45 + 2200 * 0.009 = 24.25.
        Assert.Equal(4.45 + 2200 * 0.0045 * speed, lane[0].Node.Position.Y, tolerance: 0.001);

        game.RunUntilNoteArrives();
        Assert.Equal(receptor.Position.Y, lane[0].Node.Position.Y, tolerance: 0.001);
        // The trail is as long as the hold: 500 ms on Hard make 6.75 units, so it ends at 11.2.
        Assert.Equal(4.45 + 500 * 0.0045 * speed, EndOfSeamlessTrail(lane), tolerance: 0.001);
    }

    [Fact]
    public void A_trail_that_pulsed_during_the_count_in_has_no_seams_either()
    {
        // Due at 1000 and created 2000 ms ahead, this note is already there before the song's
        // clock starts.
        using var game = TestGame.Playing(Chart.Hold(Lane.Left, atMs: 1000, forMs: 500));

        game.RunUntilNoteArrives();

        Assert.Equal(4.45 + 500 * 0.0045 * 2, EndOfSeamlessTrail(game.Song.player1NotesObjects[0]), tolerance: 0.001);
    }

    [Fact]
    public void The_camera_glides_to_the_singer_alike_at_any_frame_rate()
    {
        var (at60, at240) = (CameraAfterAHit(60), CameraAfterAHit(240));

        // The range shows that the camera has moved at all. Without it, two cameras standing still
        // would pass as equal.
        Assert.InRange(at60, 0.1f, 0.55f);
        Assert.Equal(at60, at240, tolerance: 0.005);

        static float CameraAfterAHit(int framesPerSecond)
        {
            using var game = TestGame.Playing(Chart.Taps(1));
            // The rate is set once the song is running, so the two runs differ only in the stretch
            // that is measured.
            game.FramesPerSecond = framesPerSecond;
            game.RunUntilNoteArrives();
            game.Tap(Key.Left);
            game.Run(0.5);
            return game.Song.mainCamera.Node.Position.X;
        }
    }

    [Fact]
    public void A_key_lights_its_button_as_a_finger_does()
    {
        using var game = TestGame.Playing(new Chart { Seconds = 5 });

        game.Input.KeyDown(Key.S);
        game.Input.Touch(1, game.ButtonOf(Lane.Up), TouchPhase.Began);
        game.Step();
        // The key S belongs to the second lane and the finger is on the third, so both ways of
        // pressing are seen side by side.
        Assert.Equal([0, 1, 1, 0], Lane.All.Select(lane => Parts(lane, "Ripple").Count(ripple => ripple.Enabled)));
        game.Run(0.25);
        Assert.Equal([0, 1, 1, 0], Lane.All.Select(lane => Parts(lane, "Glow").Single().Alpha));

        // Neither the key nor the finger is ever released, so it is the loss of focus that must
        // put the lights out.
        game.Input.SetFocus(false);
        game.Run(0.6);
        Assert.All(Lane.All, lane => Assert.DoesNotContain(Parts(lane, "Ripple"), ripple => ripple.Enabled));
        Assert.All(Lane.All, lane => Assert.Equal(0, Parts(lane, "Glow").Single().Alpha));

        IEnumerable<SpriteRenderer> Parts(Lane lane, string name) =>
            game.Song.MobileInputs[lane.Index].Node.Tree()
                .Where(node => node.Name == name).Select(node => node.Get<SpriteRenderer>());
    }

    [Fact]
    public void Every_picture_and_glyph_of_a_song_has_gone_to_the_display_before_it_starts()
    {
        // At a size of its own, for which no other test has left glyphs behind.
        using var game = TestGame.Offering(Chart.Dense(40), setup: new TestSetup { Width = 1500, Height = 844 });
        var sent = new HashSet<Texture>();
        game.LoadSong();
        game.RunUntil(() =>
        {
            // Gathers in each frame the textures that are drawn and those announced as upcoming,
            // up to the moment the song starts.
            sent.UnionWith([.. game.Runtime.Picture.Upcoming, .. Drawn()]);
            return Song.instance is { songStarted: true };
        });
        // Clearing the marks here means that a mark found later was made during play, such as by a
        // new glyph written to a texture.
        foreach (var texture in sent)
            texture.Changed = default;

        new ChartPlayer(game).PlayUntil(() =>
        {
            Assert.Subset(sent, Drawn().ToHashSet());
            Assert.DoesNotContain(sent, texture => !texture.Changed.IsEmpty);
            return game.Song.Clock > 4000;
        });

        IEnumerable<Texture> Drawn() => game.Runtime.Picture.Batches.ToArray().Select(batch => batch.Texture);
    }

    /// <summary>
    /// Returns the height at which the trail ends, after checking that each piece begins where the
    /// one before it ended. The lane must hold the note first and then its pieces from the bottom
    /// up. With no pieces the result is the note's own height.
    /// </summary>
    private static float EndOfSeamlessTrail(List<NoteObject> lane)
    {
        var reached = lane[0].Node.Position.Y;
        foreach (var trail in lane.Skip(1).Select(piece => piece.Node.FindInChildren<SpriteRenderer>()!))
        {
            // The bounds are taken to world space, so that any scaling of a piece counts in its
            // drawn size.
            var drawn = trail.Sprite!.Bounds.Transformed(trail.Node.WorldMatrix);
            Assert.Equal(reached, drawn.Min.Y, tolerance: 0.0001);
            reached = drawn.Max.Y;
        }

        return reached;
    }
}
