using Kestrune;

namespace Zuv.Game.Templates;

/// <summary>The marks that the three characters stand on, and the camera that follows them. The scenery is drawn to fit.</summary>
internal sealed class StageSet
{
    public StageSet(Node root)
    {
        Scenery = root.Add(new Node("Stage"));
        var companionMark = Mark("Companion Mark", 0, -1.5f);
        var opponentMark = Mark("Opponent Mark", -2, -2.4f);
        var playerMark = Mark("Player Mark", 2, -2.4f);
        Companion = AddActor(companionMark, order: -5);
        Opponent = AddActor(opponentMark.Add(new Node("Opponent")), order: 4);
        Player = AddActor(playerMark, order: 5);

        Camera = root.Add(
            "Stage Camera",
            new Camera { IsMain = true, DrawOrder = DrawOrders.Stage, Background = Theme.Ink },
            new Vector3(0, 0, CameraMovement.Depth));
        Camera.Node.Attach(new CameraMovement
        {
            playerOne = playerMark,
            playerOneOffset = new Vector3(-1.5f, 2.3f, 0),
            playerTwo = opponentMark,
            playerTwoOffset = new Vector3(1.4f, 2.3f, 0),
            speed = 0.04f,
        });

        Node Mark(string name, float x, float y) => root.Add(new Node(name) { LocalPosition = new Vector3(x, y, 0) });
    }

    public Camera Camera { get; }

    public Node Scenery { get; }

    public SpriteAnimator Player { get; }

    public SpriteAnimator Opponent { get; }

    public SpriteAnimator Companion { get; }

    private static SpriteAnimator AddActor(Node mark, int order) =>
        mark.Add("Actor", new SpriteRenderer { Order = order }).Node.Attach(new SpriteAnimator { playAutomatically = false });
}
