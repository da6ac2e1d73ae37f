using Kestrune;

namespace Zuv.Game.Templates;

/// <summary>The marks that the three characters stand on, and the camera that follows them.</summary>
internal sealed class StageSet
{
    // How far from the middle the singers stand. The scenery has their shadows there.
    private const float SingerX = 2;
    private const float Floor = -2.4f;

    public StageSet(Node root)
    {
        // A narrow screen has little room between the lanes. There the camera keeps the distance that it has during
        // the count-in and sways less, and the cast is a size smaller.
        var isNarrow = Screen.Width < 1.7f * Screen.Height;
        (Zoom, var castScale, var swayTaken) = isNarrow ? (5f, 0.8f, 0.4f) : (4f, 1f, 0.2f);

        Scenery = root.Add(new Node("Stage"));
        var companionMark = Mark("Companion Mark", 0, -1.5f);
        var opponentMark = Mark("Opponent Mark", -SingerX, Floor);
        var playerMark = Mark("Player Mark", SingerX, Floor);
        Companion = AddActor(companionMark, order: -5);
        Opponent = AddActor(opponentMark.Add(new Node("Opponent")), order: 4);
        Player = AddActor(playerMark, order: 5);

        Camera = root.Add(
            "Stage Camera",
            new Camera { IsMain = true, DrawOrder = DrawOrders.Stage, Background = Theme.Ink },
            new Vector3(0, 0, CameraMovement.Depth));
        Camera.Node.Attach(new CameraMovement
        {
            playerOne = Mark("Player Focus", SingerX - swayTaken, Floor),
            playerOneOffset = new Vector3(-1.5f, 2.3f, 0),
            playerTwo = Mark("Opponent Focus", swayTaken - SingerX, Floor),
            playerTwoOffset = new Vector3(1.4f, 2.3f, 0),
            speed = 0.04f,
        });

        Node Mark(string name, float x, float y) =>
            root.Add(new Node(name) { LocalPosition = new Vector3(x, y, 0), LocalScale = new Vector3(castScale) });
    }

    public Camera Camera { get; }

    /// <summary>The camera's size during play.</summary>
    public float Zoom { get; }

    public Node Scenery { get; }

    public SpriteAnimator Player { get; }

    public SpriteAnimator Opponent { get; }

    public SpriteAnimator Companion { get; }

    public static SpriteAnimator AddActor(Node mark, int order) =>
        mark.Add("Actor", new SpriteRenderer { Order = order }).Node.Attach(new SpriteAnimator { playAutomatically = false });
}
