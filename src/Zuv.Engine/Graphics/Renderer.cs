namespace Zuv.Engine;

/// <summary>Something in the world that cameras draw.</summary>
public abstract class Renderer : Component, IHasAlpha
{
    /// <summary>
    /// The sorting order. Higher numbers are drawn over lower ones; equal ones are drawn in the order of the tree.
    /// </summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool IsAdditive { get; set; }

    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);
}
