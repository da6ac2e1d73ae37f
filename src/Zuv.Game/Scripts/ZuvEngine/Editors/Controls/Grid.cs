/*
 * Turns the screen's two corners into world points and, for each axis, draws a line at the whole
 * units between them, so the work depends on the zoom and not on the size of the world.
 */
namespace Zuv.Game.Editors;

/// <summary>A hairline at every world unit, and stronger ones through the origin.</summary>
public sealed class Grid : Renderer
{
    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var (first, last) = (Vector2.Zero.Untransform(worldToScreen), Screen.Size.Untransform(worldToScreen));
        for (var axis = 0; axis < 2; axis++)
        {
            for (var unit = (int)MathF.Ceiling(first[axis]); unit <= last[axis]; unit++)
            {
                var at = MathF.Round(Vector2.Transform(new Vector2(unit), worldToScreen)[axis]);
                // The origin's line covers two pixels, from at - 1 to at + 1; others cover one,
                // with every fifth stronger.
                var (reach, alpha) = unit == 0 ? (2, 0.55f) : (1, unit % 5 == 0 ? 0.2f : 0.09f);
                var line = new Rect(Vector2.Zero.WithElement(axis, at - 1), Screen.Size.WithElement(axis, at - 1 + reach));
                list.Add(Sprite.White, line, Matrix3x2.Identity, Color.WithAlpha(alpha));
            }
        }
    }
}
