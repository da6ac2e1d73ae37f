namespace Zuv.Game.Editors;

/// <summary>A grip on a selected picture.</summary>
/// <param name="Spot">Where on the picture's rectangle, from (0, 0) at the bottom left to (1, 1).</param>
/// <param name="Turns">It stands off the rectangle and turns the picture; the others resize it.</param>
public sealed record GizmoHandle(Vector2 Spot, bool Turns = false)
{
    // In screen pixels at a height of 720.
    private const float StalkLength = 36;
    private const float Reach = 12;

    public static IReadOnlyList<GizmoHandle> All { get; } =
    [
        new(Anchor.Top, Turns: true),
        new(Anchor.BottomLeft), new(Anchor.BottomRight), new(Anchor.TopRight), new(Anchor.TopLeft),
        new(Anchor.Left), new(Anchor.Right), new(Anchor.Bottom), new(Anchor.Top),
    ];

    public static float PixelSize => Screen.Height / 720f;

    /// <summary>A corner keeps the picture's proportions; a side stretches it.</summary>
    public bool IsCorner => Spot.X != 0.5f && Spot.Y != 0.5f;

    public Vector2 OnScreen(TransformGizmo gizmo, in Matrix3x2 worldToScreen)
    {
        var toScreen = gizmo.Node.WorldMatrix * worldToScreen;
        var point = Vector2.Transform(gizmo.BoundingRectangle.At(Spot), toScreen);
        return Turns ? point + Vector2.Normalize(new Vector2(toScreen.M21, toScreen.M22)) * StalkLength * PixelSize : point;
    }

    public bool IsUnder(Vector2 pointer, TransformGizmo gizmo, in Matrix3x2 worldToScreen) =>
        Vector2.Distance(pointer, OnScreen(gizmo, worldToScreen)) <= Reach * PixelSize;
}
