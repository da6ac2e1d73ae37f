namespace Zuv.Engine;

/// <summary>Points of a rectangle, as fractions from its bottom left.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Where a rectangle lies in its parent; see <see cref="RectNode"/> for the terms. Y points up.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>A fixed size, with its centre at an offset from a point of the parent.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Anchor.Center, new Vector2(x, y), new Vector2(width, height));

    public static Place Centered(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Place Sized(float width, float height) => Centered(0, 0, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        Anchor.Center,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>The parent's width less a margin, with its middle at an offset from a fraction of the parent's height.</summary>
    public static Place Across(float anchorY, float y, float height, float margin = 0) =>
        new(new Vector2(0, anchorY), new Vector2(1, anchorY), Anchor.Center, new Vector2(0, y), new Vector2(-2 * margin, height));
}
