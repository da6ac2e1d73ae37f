namespace Zuv.Engine;

public enum Overflow
{
    /// <summary>Lines are as long as they are.</summary>
    Spill,

    /// <summary>Lines break at the rectangle's width.</summary>
    Wrap,

    /// <summary>The text is made smaller until its longest line fits the rectangle's width.</summary>
    Shrink,
}

/// <summary>Text, with <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> markup.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string Text, FontFamily Fonts, bool IsBold, bool HasMarkup, float Width) _laidOut;

    /// <summary>The fonts of every label. The game sets them before it shows any.</summary>
    public static FontFamily Fonts { get; set; } = null!;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    public bool IsBold { get; set; }

    public bool HasMarkup { get; set; } = true;

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Overflow Overflow { get; set; }

    /// <summary>In canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room the text takes, in canvas units.</summary>
    public Vector2 TextSize => Layout.Size * ShownFontSize;

    private float ShownFontSize => Overflow == Overflow.Shrink && Layout.Size.X > 0
        ? Math.Clamp(Rect.Size.X / Layout.Size.X, 0, FontSize)
        : FontSize;

    private TextLayout Layout
    {
        get
        {
            var width = Overflow == Overflow.Wrap ? Rect.Size.X / FontSize : float.MaxValue;
            var wanted = (Text, Fonts, IsBold, HasMarkup, Width: width);
            if (wanted != _laidOut)
            {
                _laidOut = wanted;
                _layout.Read(Text, Fonts, IsBold, HasMarkup);
                _layout.Wrap(wanted.Width);
            }

            return _layout;
        }
    }

    /// <summary>Has these characters ready to be shown at rest, so that the frame that first shows one is no slower.</summary>
    public void Prepare(string characters)
    {
        var root = Node;
        while (root.Find<Canvas>() == null)
            root = root.Parent ?? throw new InvalidOperationException($"{this} is on no canvas.");

        var pixelSize = PixelSizeOf(FontSize * root.Get<Canvas>().PixelsPerUnit);
        foreach (var character in characters)
        {
            foreach (var swell in (ReadOnlySpan<int>)[0, SwellAt(pixelSize)])
                Screen.Prepare(GlyphAtlas.Get(IsBold ? Fonts.Bold : Fonts.Regular, character, pixelSize, swell).Page);
        }
    }

    /// <summary>How far along the first line the character at an index begins, in canvas units.</summary>
    internal float OffsetOf(int index) =>
        index <= 0 ? 0 : (Layout.Letters[index - 1].X + Layout.Letters[index - 1].Advance) * FontSize;

    protected internal override void Draw(DrawList list, DrawContext context)
    {
        var (size, matrix) = (ShownFontSize, Rect.WorldMatrix);
        if (Text.Length == 0 || Alpha <= 0 || size <= 0)
            return;

        // At rest, glyphs are rasterised at their exact size and put on whole pixels. While the label grows or shrinks,
        // they come in a few steps of size, so that an animation doesn't fill the atlas.
        var zoom = new Vector2(matrix.M21, matrix.M22).Length() * Screen.PixelScale / context.PixelsPerUnit;
        var isAtRest = Math.Abs(zoom - 1) < 0.001f && matrix is { M11: > 0, M12: 0 };
        var step = isAtRest || zoom < 1 ? 1 : MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(zoom, 1.5f)));
        var pixelSize = PixelSizeOf(size * context.PixelsPerUnit * step);
        var pen = new Pen(size, pixelSize, isAtRest && pixelSize < GlyphAtlas.MaxPixelSize);

        if (OutlineWidth > 0)
            DrawLetters(list, context, pen, SwellAt(pixelSize));
        DrawLetters(list, context, pen, swell: 0);
    }

    private static int PixelSizeOf(float em) => Math.Clamp((int)MathF.Round(em), 1, GlyphAtlas.MaxPixelSize);

    private int SwellAt(int pixelSize) =>
        OutlineWidth > 0 ? Math.Max(1, (int)MathF.Round(4 * OutlineWidth * pixelSize / FontSize)) : 0;

    private void DrawLetters(DrawList list, DrawContext context, Pen pen, int swell)
    {
        var (layout, area, matrix) = (Layout, Rect.Bounds, Rect.WorldMatrix);
        var top = area.At(Alignment).Y + layout.Size.Y * pen.Size * (1 - Alignment.Y);
        var reach = pen.Size * 2 * (Math.Abs(matrix.M22) + Math.Abs(matrix.M12));
        var toScreen = pen.IsExact
            ? Matrix3x2.CreateScale(1 / Screen.PixelScale)
            : Matrix3x2.CreateScale(pen.Size / pen.PixelSize) * matrix;
        foreach (ref var letter in layout.Letters)
        {
            // Capitals are centred in their line, which is what looks centred.
            var baseline = top - ((letter.Line + 0.5f) * TextLayout.LineHeight + letter.Font.CapHeight / 2) * pen.Size;
            var x = area.At(Alignment).X + (letter.X - layout.LineWidths[letter.Line] * Alignment.X) * pen.Size;
            var origin = Vector2.Transform(new Vector2(x, baseline), matrix);
            if (letter.Character <= ' ' || origin.Y < list.Clip.Min.Y - reach || origin.Y > list.Clip.Max.Y + reach)
                continue;

            toScreen.Translation = pen.IsExact ? Vector2.Round(origin * Screen.PixelScale) / Screen.PixelScale : origin;
            var glyph = GlyphAtlas.Get(letter.Font, letter.Character, pen.PixelSize, swell);
            var color = (swell > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1)) * Color.White.WithAlpha(Alpha);
            list.Add(glyph.Page, glyph.Region, glyph.Area, toScreen, Shade(color, context));
        }
    }

    /// <param name="Size">The em in canvas units.</param>
    /// <param name="PixelSize">The em in the atlas.</param>
    /// <param name="IsExact">A texel of the atlas is a real pixel.</param>
    private readonly record struct Pen(float Size, int PixelSize, bool IsExact);
}
