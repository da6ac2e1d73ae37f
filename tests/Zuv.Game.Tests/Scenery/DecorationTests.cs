/*
 * Runs the scenery animations and the parallax effect in a game's frame loop, on a scene that
 * holds nothing else. The constructor registers _stage as the content of the scene the game opens
 * with, and only then takes the first step. Each test hangs its components on _stage, lets a set
 * time pass and checks where things are.
 */
using Utils.AnimationScripts;
using Utils.GraphicUtils;

namespace Zuv.Game.Tests.Scenery;

public sealed class DecorationTests : IDisposable
{
    private readonly TestGame _game = new(options: TestGame.Options with { Scene = "empty" });
    private readonly Node _stage = new("Stage");

    public DecorationTests()
    {
        Prefabs.Register(Scenes.PathOf("empty"), () => _stage);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The samples follow the round: the first light, a gap with none lit, the second light, and
    /// the first again once the round has restarted.
    /// </summary>
    [Theory]
    [InlineData(0.1, "0")]
    [InlineData(1.7, "")]
    [InlineData(2.2, "1")]
    [InlineData(6.3, "0")]
    public void City_lights_come_on_one_at_a_time(double seconds, string lit)
    {
        // Each light is named after its index, so the joined names of the active ones tell which
        // are lit.
        var lights = Enumerable.Range(0, 3).Select(i => _stage.Add($"{i}", new SpriteRenderer()).Node).ToList();
        _stage.Attach(new CityLightsAnimation { Lights = lights });
        _game.Run(seconds);
        Assert.Equal(lit, string.Concat(lights.Where(light => light.Active).Select(light => light.Name)));
    }

    [Fact]
    public void A_shooting_star_tips_over_leg_by_leg_and_rests_at_its_end()
    {
        _stage.Attach(new CityLightsAnimation()); // With no lights, it must not hang the frame.
        var star = _stage.Add("Star", new CyclicCurvedPassAnimation
        {
            controlPoint1 = new(10, 0, 0),
            controlPoint2 = new(20, 0, 0),
            endPoint = new(20, -5, 0),
            startDelay = 1,
            moveDuration = 1,
        }).Node;

        // One second of delay and half of the move. The second run ends at 2.5 seconds, past the
        // whole two, so the star must be exactly at its end point.
        _game.Run(1.5);
        Assert.Equal(15.2, star.Position.X, 0.6);
        Assert.Equal(-20, star.Angle, 0.01);
        _game.Run(1);
        Assert.Equal(new Vector3(20, -5, 0), star.Position);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, "Sounds/train_2")]
    public void A_train_is_heard_first_and_then_crosses_from_beyond_one_edge_to_beyond_the_other(int soundCount, string? heard)
    {
        // The camera looks at the origin, so its right edge lies half a view away and doubling
        // gives the full width. A train that far from the centre is out of sight.
        var width = _stage.Add("Camera", new Camera { IsMain = true }).ViewportToWorld(Anchor.Right).X * 2;
        var train = _stage.Add("Train", new CyclicPassAnimationWithSound
        {
            Direction = CyclicPassAnimationWithSound.MoveDirection.RightToLeft,
            Sounds = [.. Enumerable.Range(1, soundCount).Select(i => Resources.Require<AudioClip>($"Sounds/train_{i}"))],
        }, new Vector3(0, 3, 0)).Node;

        // The train still waits at its starting place while the sound plays. SingleOrDefault would
        // throw if two sources played at once.
        _game.Run(0.9);
        Assert.Equal(heard, _game.FindAll<AudioSource>().SingleOrDefault(source => source.IsPlaying)?.Clip!.Name);
        Assert.Equal(width, train.Position.X, 0.01);
        _game.Run(1);
        Assert.True(Vector3.Distance(new(-width, 3, 0), train.Position) < 0.01);
    }

    [Fact]
    public void Parallax_takes_its_share_of_the_cameras_movement_on_its_own_axes()
    {
        var camera = _stage.Add("Camera", new Camera { IsMain = true });
        var (both, level) =
            (_stage.Add("Both", new ParallaxEffect(0.5f)), _stage.Add("Level", new ParallaxEffect(0.5f, y: false)));
        // Lets the effects run once before the camera moves. After that, a movement of (4, 2) at a
        // share of 0.5 gives (2, 1), or (2, 0) where y is left out.
        _game.Step();

        camera.Node.Translate(new(4, 2, 0));
        _game.Step();

        Assert.Equal((new Vector3(2, 1, 0), new Vector3(2, 0, 0)), (both.Node.Position, level.Node.Position));
    }
}
