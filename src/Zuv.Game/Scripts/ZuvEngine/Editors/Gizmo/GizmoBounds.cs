/*
 * Draws the outline and grips of one selected TransformGizmo, which attaches this renderer in
 * Select and destroys it in UnSelect. Draw keeps no geometry between calls: it works out screen
 * points from the node's current matrix, so moving, turning or scaling the node needs no notice
 * here. GizmoHandle.OnScreen places the dots and also serves the hit test, so a grip is taken
 * where it is seen.
 */
using Zuv.Game.Templates;

namespace Zuv.Game.Editors;

/// <summary>The frame and handles of a selected picture. They follow it, and keep their size at any zoom.</summary>
public sealed class GizmoBounds(TransformGizmo gizmo) : Renderer
{
    // Clear along both edges, so that a slanted line is smooth.
    private static readonly Sprite _stroke =
        Gradient.Paint(1, 4, point => Color.White.WithAlpha(point.Y is > 0.25f and < 0.75f ? 1 : 0));

    private readonly Sprite _dot = Theme.Sprite("circle");

    protected override void OnAttach() => Order = int.MaxValue;

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var (toScreen, area, handles) = (Node.WorldMatrix * worldToScreen, gizmo.BoundingRectangle, GizmoHandle.All);
        // The turning handle has to come first in GizmoHandle.All: the line starts there, runs
        // down its stalk to the top edge, then goes round the rectangle.
        ReadOnlySpan<Vector2> path =
        [
            handles[0].OnScreen(gizmo, worldToScreen),
            At(Anchor.Top), At(Anchor.TopRight), At(Anchor.BottomRight), At(Anchor.BottomLeft), At(Anchor.TopLeft), At(Anchor.Top),
        ];
        // The dark line goes first, so that the narrower one leaves a dark rim of one unit on
        // either side.
        DrawPath(list, path, 4, Theme.Ink.WithAlpha(0.6f));
        DrawPath(list, path, 2, Theme.Crystal);

        foreach (var handle in handles)
        {
            var center = handle.OnScreen(gizmo, worldToScreen);
            var isHovered = handle.IsUnder(Input.MousePosition, gizmo, worldToScreen);
            var radius = (handle.Turns ? 8 : handle.IsCorner ? 6.5f : 5) + (isHovered ? 2 : 0);
            DrawDot(list, center, radius + 2, Theme.Ink);
            DrawDot(list, center, radius, handle.Turns ? Theme.Gold : handle.IsCorner ? Color.White : Theme.Crystal);
        }

        Vector2 At(Vector2 spot) => Vector2.Transform(area.At(spot), toScreen);
    }

    private static void DrawPath(DrawList list, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        width *= GizmoHandle.PixelSize;
        for (var i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            var placement = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(points[i - 1]);
            // The quad is twice the width because only the middle half of the stroke is opaque: at
            // width 4 it is 8 high and 4 show.
            list.Add(_stroke, new Rect(0, -width, along.Length(), 2 * width), placement, color);
        }
    }

    private void DrawDot(DrawList list, Vector2 center, float radius, Color color)
    {
        var reach = new Vector2(radius * GizmoHandle.PixelSize);
        list.Add(_dot, new Rect(center - reach, center + reach), Matrix3x2.Identity, color);
    }
}
