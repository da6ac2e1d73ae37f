/*
 * Draws small scenes through an engine with a 200 by 100 screen and checks the colour of single
 * pixels. The tests add squares, masks and cameras below _world, and SeenAt then runs a frame and
 * reads the pixel where _camera shows a given point of the world. A square covers 0 to 1 on both
 * axes, which the points looked at rely on.
 */
namespace Zuv.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private static readonly Color _red = new(1, 0, 0), _green = new(0, 1, 0), _blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run in the order they are written, so the engine exists before _world is
    /// added to the active scene.
    /// </summary>
    private readonly TestEngine _engine = new(new TestSetup { Width = 200, Height = 100 });
    private readonly Node _world = Scenes.Active.Add(new Node("World"));
    private readonly Camera _camera;

    public CameraTests() => _camera = _world.Add("Camera", new Camera { Size = 2 }, new Vector3(1, 0, -10));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_camera_draws_its_own_layers_in_sorting_order()
    {
        // Red has the higher order and must cover green, although green was added later. Blue is
        // higher still, but on a layer that the first camera doesn't draw.
        Square(_red).Order = 1;
        Square(_green).Order = -1;
        var foreign = Square(_blue);
        (foreign.Order, foreign.Node.Layer) = (2, "Other");
        Assert.Equal(_red, SeenAt(0.5f, 0.5f));

        // Stands at the same x and y with the same size, so a point of the world falls on the same
        // pixel for both cameras. The higher DrawOrder puts its picture on top.
        _world.Add("Other camera", new Camera { Size = 2, Layers = ["Other"], DrawOrder = 1 }, new Vector3(1, 0, 0));
        Assert.Equal(_blue, SeenAt(0.5f, 0.5f));
        // Size 2 is half the height of the view, and half the width is 2 * 200 / 100 = 4. With the
        // camera at x = 1 the corner is (1 - 4, 0 - 2).
        Assert.Equal(new Vector2(-3, -2), _camera.ViewportToWorld(Vector2.Zero));
    }

    [Fact]
    public void A_sprite_flips_about_its_pivot_and_shows_only_inside_its_mask()
    {
        var square = Square(_red);
        // The pivot is the left edge, so the flipped square covers -1 to 0 instead of 0 to 1.
        square.FlipX = true;
        Assert.Equal((_red, Color.Black), (SeenAt(-0.25f, 0.5f), SeenAt(0.25f, 0.5f)));

        // The mask isn't flipped and covers -0.5 to 0.5. What it shares with the square is -0.5 to
        // 0, so of the three points only -0.25 is red.
        square.Mask = _world.Add("Mask", new SpriteMask { Sprite = square.Sprite }, new Vector3(-0.5f, 0, 0));
        Assert.Equal([Color.Black, _red, Color.Black], new[] { -0.75f, -0.25f, 0.25f }.Select(x => SeenAt(x, 0.5f)));
    }

    [Fact]
    public void A_view_that_fails_to_draw_is_logged_and_the_others_are_drawn()
    {
        Square(_red);
        // Drawn before _camera, so the red square proves that drawing went on after the failure.
        _world.Add("Broken", new Camera { Layers = ["Broken"], DrawOrder = -1 });
        _world.Add("Thrower", new Thrower()).Node.Layer = "Broken";

        Assert.Equal(_red, SeenAt(0.5f, 0.5f));
        Assert.Contains("Boom", Assert.Single(_engine.TakeErrors()));
    }

    /// <summary>One unit across, with its bottom-left corner at the origin.</summary>
    private SpriteRenderer Square(Color color) =>
        _world.Add("Square", new SpriteRenderer
        {
            Sprite = new Sprite(Texture.White) { PixelsPerUnit = 1, Pivot = default },
            Color = color,
        });

    private Color SeenAt(float x, float y)
    {
        // Changes made since the last frame show only once another has been drawn. It is one frame
        // for each call, which is why the failing view leaves a single error.
        _engine.Step();
        return _engine.ColorAt(Vector2.Transform(new Vector2(x, y), _camera.WorldToScreen));
    }

    private sealed class Thrower : Renderer
    {
        protected override void Draw(DrawList list, in Matrix3x2 worldToScreen) => throw new InvalidOperationException("Boom");
    }
}
