/*
 * Tests colliders at three levels: the overlap of two boxes by geometry alone, the contact
 * callbacks of a running engine, and the pointer presses that reach a box. The two tests that run
 * an engine build their nodes with Box, whose Listener writes the callbacks into _heard, so the
 * assertions compare whole sequences of calls. xUnit makes a new instance of the class for each
 * test case, so _heard starts out empty.
 */
namespace Zuv.Engine.Tests;

public class ColliderTests
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Boxes of scale 1 overlap at 0.9 and not at 1, where they only touch. At scale 2 the moved
    /// box reaches 1 and the still one 0.5, so 1.4 is within 1.5; a scale of -2 counts the same.
    /// Turned by 45 degrees the moved box reaches about 0.707 along x, so 1.1 is within 1.207.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 0, 0, 1, true)]
    [InlineData(1, 0, 0, 0, 1, false)]
    [InlineData(0, 0, 0.9f, 0, 1, true)]
    [InlineData(0, 0, 1.1f, 0, 1, false)]
    [InlineData(1.4f, 0, 0, 0, 2, true)]
    [InlineData(1.4f, 0, 0, 0, -2, true)]
    [InlineData(0, 0, 0, 0, 0, false)]
    [InlineData(1.1f, 0, 0, 45, 1, true)]
    [InlineData(1, 1, 0, 45, 1, false)] // Only the upright rectangles around them overlap.
    public void Boxes_overlap_as_they_are_placed_turned_and_scaled(
        float x, float y, float z, float angle, float scale, bool overlap)
    {
        var (still, moved) = (new Collider(), new Collider());
        new Node("Still").With(still);
        new Node("Moved") { LocalPosition = new Vector3(x, y, z), Angle = angle, LocalScale = new Vector3(scale) }.With(moved);

        Assert.Equal((overlap, overlap), (still.Overlaps(moved), moved.Overlaps(still)));
    }

    [Fact]
    public void A_contact_is_reported_once_and_ends_when_the_other_box_is_destroyed()
    {
        using var engine = new TestEngine();
        Box("wall");
        Box("gate").Get<Collider>().IsTrigger = true;
        var ball = Box("ball");
        engine.Run(0.1);
        // The boxes stand in one place. A pair with the trigger in it is reported to the trigger
        // alone, while wall and ball, both solid, are each told of the other.
        Assert.Equal(["wall hit ball", "gate entered by wall", "gate entered by ball", "ball hit wall"], _heard);
        _heard.Clear();

        ball.Destroy();
        engine.Run(0.1);
        // The destroyed ball hears nothing itself, and wall and gate, which still overlap, get no
        // second report.
        Assert.Equal(["wall parted from ball", "gate left by ball"], _heard);
    }

    [Fact]
    public void A_press_goes_to_the_nearest_box_in_sight_unless_a_widget_covers_it()
    {
        using var engine = new TestEngine();
        Scenes.Active.Add(new Node("Camera").With(new Camera()));
        Box("near", depth: 2);
        Box("far", depth: 4);
        // At depth 0 it stands before the other two, so only its layer keeps it from taking the
        // press.
        Box("unseen").Layer = "Elsewhere";

        // One drag begins on the boxes and ends off them, the other the reverse. A single pair of
        // calls is expected, so the release goes to the box that took the press, wherever the
        // pointer is by then.
        engine.Drag(Screen.Size / 2, Vector2.Zero);
        engine.Drag(Vector2.Zero, Screen.Size / 2);
        Scenes.Active.Add(new RectNode("Cover").With(new Canvas(), new Image { BlocksPointer = true }));
        engine.Click(Screen.Size / 2);

        Assert.Equal(["near pressed", "near released"], _heard);
    }

    private Node Box(string name, float depth = 0) =>
        Scenes.Active.Add(new Node(name) { LocalPosition = Vector3.UnitZ * depth }.With(new Collider(), new Listener(_heard)));

    private sealed class Listener(List<string> heard) : Component, IColliderListener
    {
        public void OnMouseDown() => heard.Add($"{Name} pressed");

        public void OnMouseUp() => heard.Add($"{Name} released");

        public void OnTriggerEnter(Collider other) => heard.Add($"{Name} entered by {other.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"{Name} left by {other.Name}");

        public void OnCollisionEnter(Collision collision) => heard.Add($"{Name} hit {collision.Other.Name}");

        public void OnCollisionExit(Collision collision) => heard.Add($"{Name} parted from {collision.Other.Name}");
    }
}
