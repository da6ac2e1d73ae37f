using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <param name="Position">In screen pixels from the top left.</param>
/// <param name="Color">Premultiplied, so that a colour without alpha adds light.</param>
/// <param name="Uv">From (0, 0) at the texture's top left to (1, 1).</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads that the display draws in one call.</summary>
/// <param name="Clip">In screen pixels from the top left.</param>
public record struct Batch(Texture Texture, Rect Clip, BatchRole Role, int FirstQuad, int QuadCount);

public enum BatchRole
{
    Picture,

    /// <summary>Not seen itself: the masked batch that follows shows only where this one is opaque.</summary>
    Mask,
    Masked,
}

/// <summary>A frame as textured quads, back to front. Each has four vertices, clockwise from the picture's top left.</summary>
public sealed class DrawList
{
    private readonly List<Batch> _batches = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int _quadCount;
    private Rect _clipFromTop;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    /// <summary>Textures that the display should copy now, although nothing draws them yet.</summary>
    public List<Texture> Upcoming { get; } = [];

    /// <summary>What is drawn is cut to this, in screen pixels from the bottom left.</summary>
    internal Rect Clip
    {
        get;
        set
        {
            field = value;
            _clipFromTop = new Rect(value.Min.X, Screen.Height - value.Max.Y, value.Width, value.Height);
        }
    }

    internal BatchRole Role { get; set; }

    /// <summary>Draws a sprite so that its whole picture fills an area.</summary>
    /// <param name="toScreen">From the area's coordinates to screen pixels.</param>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color, bool isAdditive = false) =>
        Add(sprite.Texture, sprite.Region, sprite.InkedWithin(area), toScreen, color, isAdditive);

    /// <param name="region">In pixels from the texture's top left.</param>
    public void Add(Texture texture, Rect region, Rect area, in Matrix3x2 toScreen, Color color, bool isAdditive = false)
    {
        // A mask is kept even when it is out of sight, since it then hides what it masks.
        if (Role != BatchRole.Mask && (color.A <= 0 || !area.Transformed(toScreen).Overlaps(Clip)))
            return;

        var corner = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen);
        var topLeft = new Vector2(corner.X, Screen.Height - corner.Y);
        var across = new Vector2(toScreen.M11, -toScreen.M12) * area.Width;
        var down = new Vector2(-toScreen.M21, toScreen.M22) * area.Height;
        var size = new Vector2(texture.Width, texture.Height);
        var (uvMin, uvMax) = (region.Min / size, region.Max / size);
        var alpha = Math.Min(color.A, 1);
        var tint = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);

        var quad = Append(BestFit(texture, Math.Min(region.Width / across.Length(), region.Height / down.Length())));
        quad[0] = new Vertex(topLeft, tint, uvMin);
        quad[1] = new Vertex(topLeft + across, tint, new Vector2(uvMax.X, uvMin.Y));
        quad[2] = new Vertex(topLeft + across + down, tint, uvMax);
        quad[3] = new Vertex(topLeft + down, tint, new Vector2(uvMin.X, uvMax.Y));
    }

    internal void Clear()
    {
        _batches.Clear();
        Upcoming.Clear();
        _quadCount = 0;
    }

    // Bilinear filtering starts to skip texels beyond two to a pixel.
    private static Texture BestFit(Texture texture, float texelsPerPixel)
    {
        for (var limit = 2.1f * Screen.PixelScale; texelsPerPixel > limit && texture.Reduced != null; limit *= 2)
            texture = texture.Reduced;
        return texture;
    }

    private Span<Vertex> Append(Texture texture)
    {
        if (CollectionsMarshal.AsSpan(_batches) is [.., var last]
            && last.Texture == texture && last.Clip == _clipFromTop && last.Role == Role)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new Batch(texture, _clipFromTop, Role, _quadCount, 1));

        if (_quadCount * 4 == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        return _vertices.AsSpan(_quadCount++ * 4, 4);
    }
}
