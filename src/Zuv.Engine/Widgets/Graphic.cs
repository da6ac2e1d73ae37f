namespace Zuv.Engine;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget, IHasAlpha
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Color"/>; a button uses it to show its state.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal abstract void Draw(DrawList list, DrawContext context);

    protected Color Shade(Color color, DrawContext context) => color * Tint.WithAlpha(Tint.A * context.Alpha);
}
