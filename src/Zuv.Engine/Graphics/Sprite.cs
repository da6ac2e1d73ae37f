namespace Zuv.Engine;

/// <summary>A picture within a texture. An atlas stores only its inked part; its size and pivot are those of the whole.</summary>
public sealed class Sprite(Texture texture) : EngineObject
{
    public static Sprite White { get; } = new(Texture.White);

    public Texture Texture => texture;

    /// <summary>The inked part, in pixels from the texture's top left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The whole picture, in pixels.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>Pixels from the whole picture's top left to the inked part's.</summary>
    public Vector2 Trim { get; init; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Pixels on each side that a widget's image doesn't stretch.</summary>
    public float Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The whole picture around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    /// <summary>Its natural size on a canvas, where a hundred canvas units make a world unit.</summary>
    public Vector2 CanvasSize => Size * 100 / PixelsPerUnit;

    /// <summary>Where the inked part lies when the whole picture fills an area.</summary>
    internal Rect InkedWithin(Rect area)
    {
        var scale = area.Size / Size;
        var (left, top) = (area.Min.X + Trim.X * scale.X, area.Max.Y - Trim.Y * scale.Y);
        return new Rect(new Vector2(left, top - Region.Height * scale.Y), new Vector2(left + Region.Width * scale.X, top));
    }
}
