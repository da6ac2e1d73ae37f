using System.Runtime.InteropServices;

namespace Zuv.Engine;

public enum CanvasFit
{
    /// <summary>At least the reference size both ways: a screen of another shape gets extra room.</summary>
    Expand,

    /// <summary>Always the reference width, whatever height that leaves.</summary>
    Width,
}

/// <summary>Makes its <see cref="RectNode"/> cover the screen, and draws the widgets below it in the order of the tree.</summary>
public sealed class Canvas : View
{
    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    public CanvasFit Fit { get; init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale => Fit == CanvasFit.Width
        ? Screen.Width / ReferenceSize.X
        : Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal float PixelsPerUnit => Scale * Screen.PixelScale;

    private RectNode Root => (RectNode)Node;

    internal void Paint(DrawList list) => Paint(Root, list, new DrawContext(1, PixelsPerUnit));

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    internal Widget? Pick(Vector2 point) => Node is RectNode root ? Pick(root, point) : null;

    protected override void OnCreate()
    {
        (Root.AnchorMin, Root.AnchorMax, Root.Pivot) = (Vector2.Zero, Vector2.Zero, Anchor.Center);
        (Root.AnchoredPosition, Root.SizeDelta, Root.LocalScale) = (Screen.Size / 2, Screen.Size / Scale, new Vector3(Scale));
    }

    private static void Paint(RectNode node, DrawList list, DrawContext context)
    {
        var components = CollectionsMarshal.AsSpan(node.ComponentList);
        foreach (var component in components)
        {
            if (component is CanvasGroup { IsRunning: true } group)
                context = context with { Alpha = context.Alpha * group.Alpha };
        }

        if (context.Alpha <= 0)
            return;

        foreach (var component in components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, context);
        }

        var outerClip = list.Clip;
        if (node.ClipsChildren)
            list.Clip = outerClip.Intersect(node.ScreenBounds);
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child is RectNode { IsActiveInScene: true } rect)
                Paint(rect, list, context);
        }

        if (node.ClipsChildren)
            list.Clip = outerClip;
    }

    private static Widget? Pick(RectNode node, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { IsRunning: true, BlocksPointer: false } || (node.ClipsChildren && !Covers(node, point)))
            return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (node.ChildList[i] is RectNode { IsActiveInScene: true } child && Pick(child, point) is { } hit)
                return hit;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Widget { IsRunning: true, BlocksPointer: true } widget && Covers(node, point))
                return widget;
        }

        return null;
    }

    private static bool Covers(RectNode node, Vector2 point) => node.Bounds.Contains(node.ToLocal(point));
}

/// <param name="Alpha">Of all the canvas groups above, multiplied.</param>
/// <param name="PixelsPerUnit">Real pixels to a canvas unit.</param>
public readonly record struct DrawContext(float Alpha, float PixelsPerUnit);
