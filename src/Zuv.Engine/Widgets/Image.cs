namespace Zuv.Engine;

public enum FillOrigin
{
    Left,
    Right,
}

/// <summary>
/// A sprite stretched over its rectangle, nine-sliced if it has a border. Without a sprite it is a block of colour.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's shape, as large as fits and centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share of the width that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Scales the unstretched border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public bool IsAdditive { get; set; }

    public void SetNativeSize() => (Rect.AnchorMax, Rect.SizeDelta) = (Rect.AnchorMin, Sprite?.CanvasSize ?? Rect.Size);

    protected internal override void Draw(DrawList list, DrawContext context)
    {
        var (sprite, area, color) = (Sprite ?? Sprite.White, Rect.Bounds, Shade(Color, context));
        if (PreserveAspect)
        {
            var reach = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) / 2;
            area = new Rect(area.Center - reach, area.Center + reach);
        }

        var width = area.Width * FillAmount;
        var shown = new Rect(FillOrigin == FillOrigin.Left ? area.Min.X : area.Max.X - width, area.Min.Y, width, area.Height);
        if (sprite.Border <= 0)
        {
            DrawPiece(sprite.Region, sprite.InkedWithin(area));
            return;
        }

        var edge = Math.Min(sprite.Border * BorderScale * 100 / sprite.PixelsPerUnit, Math.Min(area.Width, area.Height) / 2);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPiece(Slice(sprite.Region, sprite.Border, column, 2 - row), Slice(area, edge, column, row));
        }

        void DrawPiece(Rect region, Rect piece)
        {
            var kept = piece.Intersect(shown);
            if (kept.Width <= 0 || kept.Height <= 0)
                return;
            var (from, to) = ((kept.Min.X - piece.Min.X) / piece.Width, (kept.Max.X - piece.Min.X) / piece.Width);
            var keptRegion = new Rect(region.At(new Vector2(from, 0)), region.At(new Vector2(to, 1)));
            list.Add(sprite.Texture, keptRegion, kept, Rect.WorldMatrix, color, IsAdditive);
        }
    }

    private static Rect Slice(Rect whole, float edge, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + new Vector2(edge), whole.Max - new Vector2(edge), whole.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
