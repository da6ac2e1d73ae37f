/*
 * Draws shoes as layers, which are functions of a brush and a pose. Sneaker, boot and dress shoe
 * take a colour and return such a function, while the slipper and flipper have that signature
 * themselves. The soles all end at y 17, just above the ground, so a new shoe should keep to that
 * level to stand evenly with the others.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>Shoes, toes to the right, with the ankle at the origin and the ground 20 pixels below.</summary>
internal static class Footwear
{
    public static Layer Sneaker(SKColor color) => (brush, _) =>
        brush.Form("M -14 -13 H 12 Q 17 -4 28 -5 C 50 -6 54 17 44 17 H -12 Q -22 17 -14 -13 Z", color, () =>
        {
            brush.Flat(Disc(46, 12, 15) + Box(-24, 11, 80, 12), Linen);
            brush.Line("M 8 -2 l 5 -5 M 16 3 l 5 -5", 3, Linen);
        });

    public static Layer Boot(SKColor color) => (brush, _) =>
        brush.Form("M -17 -26 H 17 L 14 -4 C 44 -14 54 17 42 17 H -12 Q -20 17 -15 -4 Z", color, () =>
            brush.Line("M -20 11 H 50 M -20 -18 H 20", 3));

    public static Layer Dress(SKColor color) => (brush, _) =>
        brush.Form("M -12 -8 H 11 Q 16 -1 26 -3 C 50 -6 56 17 44 17 H -10 Q -21 17 -12 -8 Z", color, () =>
            brush.Line("M 28 3 q 8 0 12 4", 3, Linen));

    public static void Slipper(Brush brush, Pose pose)
    {
        brush.Form("M -16 0 Q 10 -8 30 -4 Q 48 2 46 17 H -18 Z", Blush);
        // The pompom is drawn over the toe and rises 2 pixels for a Swing of 1.
        brush.Form(Puff(30, -6 - pose.Swing * 2, 9, 9, 6), Linen);
    }

    public static void Flipper(Brush brush, Pose _) =>
        brush.Form("M -14 -8 H 12 Q 36 0 72 -4 Q 66 4 74 9 Q 68 12 72 17 H -16 Z", Gold, () => brush.Line("M 28 7 H 60", 3));
}
