using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>A sleeve or a trouser leg.</summary>
/// <param name="Length">The share of the limb that it covers.</param>
/// <param name="Flare">Pixels that it widens by at the cuff.</param>
internal sealed record Tube(SKColor Color, float Length = 0.84f, SKColor? Cuff = null, float Flare = 1)
{
    public Shape On(Limb limb) => limb.Sleeve(0, Length, 3, Flare);

    public void Draw(Brush brush, Limb limb) => brush.Form(On(limb), Color, () => DrawCuff(brush, limb));

    public void DrawCuff(Brush brush, Limb limb)
    {
        if (Cuff is { } cuff)
            brush.Flat(limb.Band(Length - 0.13f, Length + 0.05f, 5 + Flare), cuff);
    }
}
