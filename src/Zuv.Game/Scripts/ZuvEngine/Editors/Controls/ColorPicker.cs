namespace Zuv.Game.Editors;

/// <summary>A square of saturation and value over a strip of hues.</summary>
/// <param name="hueFill">The square's ground, which takes the chosen hue.</param>
/// <param name="swatch">Takes the chosen colour.</param>
public sealed class ColorPicker(DragPad shade, DragPad hue, Image hueFill, Image swatch) : Component
{
    /// <summary>Raised for the pointer's choices only.</summary>
    public event Action<Color>? Picked;

    public void Show(Color color)
    {
        var (r, g, b, _) = color;
        var value = Math.Max(r, Math.Max(g, b));
        var range = value - Math.Min(r, Math.Min(g, b));
        shade.Value = new Vector2(value > 0 ? range / value : 0, value);

        // A grey has no hue, so the strip stays where it was.
        if (range > 0)
        {
            var sector = value == r ? (g - b) / range + 6 : value == g ? (b - r) / range + 2 : (r - g) / range + 4;
            hue.Value = new Vector2(sector % 6 / 6, 0.5f);
        }

        Paint(color);
    }

    protected override void OnCreate()
    {
        shade.Dragged += Pick;
        hue.Dragged += Pick;
    }

    private void Pick()
    {
        var color = Color.FromHsv(hue.Value.X, shade.Value.X, shade.Value.Y);
        Paint(color);
        Picked?.Invoke(color);
    }

    private void Paint(Color color) => (hueFill.Color, swatch.Color) = (Color.FromHsv(hue.Value.X, 1, 1), color);
}
