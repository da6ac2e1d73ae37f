/*
 * Holds the fixed catalogue of 17 costumes, one Outfit for each skin. The whole list is built
 * once, when the class is initialised, by calling garment, hat, footwear and shape helpers. Its
 * slots hold colours, Tubes and Layers, and a Layer is a delegate that draws when it is invoked
 * with a brush and a pose. Position matters: index 0 is Look01 and index 16 is Look17, so a
 * costume put in the middle would shift every later skin.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;
using static Zuv.ContentBuilder.Characters.Wardrobe.Garments;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>
/// A slot that a costume doesn't set stays null, with two exceptions: Legs is required, so leaving
/// it out doesn't compile, and Prop falls back to a steel microphone, as for the Puddle Jumper and
/// the Busker. An absent slot therefore has a meaning: the Disco Comet and the Fountain Diver have
/// no Top, so their torso is bare. BehindHead stands in for the crest, and the Moonwalker splits
/// one helmet between it and Face, so that the head comes between the two halves.
/// </summary>
internal static class Outfits
{
    /// <summary>
    /// These colours must stay above All. Static fields are initialised in the order they are
    /// written, so a colour moved below the list would still be transparent black when the costumes
    /// copied it. Each value reads alpha, red, green, blue, and all are opaque.
    /// </summary>
    private static readonly SKColor Indigo = 0xFF7660EE;
    private static readonly SKColor Pink = 0xFFFF3FA4;
    private static readonly SKColor Orange = 0xFFFF8A2B;
    private static readonly SKColor Sky = 0xFF8FB7FF;
    private static readonly SKColor Denim = 0xFF4A6FD8;
    private static readonly SKColor Khaki = 0xFFDDB377;
    private static readonly SKColor Wine = 0xFFC22F55;
    private static readonly SKColor Lime = 0xFFC8F542;

    /// <summary>In the order of the skins, Look01 to Look17.</summary>
    public static readonly Outfit[] All =
    [
        new("Night Chef")
        {
            // Tube arguments run colour, length, cuff, flare, so these sleeves cover 0.7 of the
            // arm and their cuff band runs from 0.7 - 0.13 = 0.57 to 0.7 + 0.05 = 0.75. The legs
            // take the default length of 0.84 and, with no cuff colour, get no band. Where a slot
            // adds layers with +, they draw from left to right: the Canal Pirate's jacket covers
            // his belt, while the Disco Comet's belt lies over the jacket. Swapping the terms
            // changes the picture.
            Top = Linen, Sleeves = new(Linen, 0.7f, Linen), Legs = new(Charcoal), Shoe = Footwear.Dress(Scarlet),
            Chest = Buttons(Charcoal, 0, 28), Collar = Kerchief(Scarlet), Hat = Hats.Toque, Prop = Whisk,
        },
        new("Puddle Jumper")
        {
            Top = Gold, Sleeves = new(Gold, Flare: 5), Legs = new(Denim, 0.6f), Shoe = Footwear.Boot(Scarlet),
            Chest = Buttons(Denim, 16), Over = Skirt(Gold, 22, Gold), Collar = Ruff(Gold), Hat = Hats.Souwester,
        },
        new("Moonwalker")
        {
            Top = Linen, Sleeves = new(Linen, Cuff: Orange), Legs = new(Linen, 0.7f), Shoe = Footwear.Boot(Orange),
            Back = AirTank, Chest = ControlPanel + Belt(Orange), BehindHead = Hats.BubbleBack, Face = Hats.BubbleFront,
        },
        new("Canal Pirate")
        {
            Top = Linen, Sleeves = new(Wine, Cuff: Gold, Flare: 6), Legs = new(Charcoal, 0.6f), Shoe = Footwear.Boot(Leather),
            Back = CoatTails(Wine), Chest = Stripes(Denim, 9) + Belt(Leather) + Jacket(Wine, Gold),
            Hat = Hats.Tricorn, Face = Hats.EyePatch, Prop = Microphone(Gold),
        },
        new("Star Wizard")
        {
            Top = Indigo, Sleeves = new(Indigo, 0.8f, Gold, 12), Legs = new(Wine, 0.9f), Shoe = Footwear.Dress(Gold),
            Chest = Emblem(Star(14, -62, 16), Gold), Over = Skirt(Indigo, 44, Gold), Collar = Ruff(Indigo),
            Hat = Hats.Pointed(Indigo), Prop = Sceptre(Star(0, -44, 26), Gold, Linen),
        },
        new("Disco Comet")
        {
            Sleeves = new(Lime, Flare: 7), Legs = new(Indigo, 0.92f, Flare: 13), Shoe = Footwear.Dress(Linen),
            Chest = Jacket(Lime, Linen) + Belt(Linen) + Emblem(Disc(16, -78, 8), Gold),
            BehindHead = Hats.Curls, Face = Hats.StarGlasses, Prop = Microphone(Gold),
        },
        new("Alley Punk")
        {
            Top = Lime, Legs = new(Scarlet, 0.7f), Shoe = Footwear.Boot(Charcoal),
            Chest = Belt(Charcoal) + Jacket(Charcoal, Steel), Collar = Ruff(Charcoal) + Studs,
            BehindHead = Hats.Mohawk, Face = Hats.Earrings, Prop = Microphone(Pink),
        },
        new("Sleepwalker")
        {
            Top = Sky, Sleeves = new(Sky, Cuff: Linen, Flare: 4), Legs = new(Sky, Cuff: Linen, Flare: 4), Shoe = Footwear.Slipper,
            Chest = Stripes(Linen, 9) + Buttons(Denim, 16), Hat = Hats.Nightcap, Prop = Microphone(Blush),
        },
        new("Rooftop Ranger")
        {
            Top = Khaki, Sleeves = new(Khaki), Legs = new(Denim, 0.7f), Shoe = Footwear.Boot(Leather),
            Chest = Belt(Leather), Collar = Poncho, Hat = Hats.TenGallon,
        },
        new("Private Eye")
        {
            Top = Khaki, Sleeves = new(Khaki, Cuff: Khaki), Legs = new(Charcoal), Shoe = Footwear.Dress(Leather),
            Chest = Emblem("M -6 -130 L 16 -56 L 36 -130 Z", Linen) + Emblem("M 15 -116 L 9 -80 L 16 -66 L 22 -80 Z", Scarlet),
            Over = Skirt(Khaki, 34, Khaki) + Emblem(Box(-50, -36, 101, 11, 4), Leather),
            Collar = Emblem("M -4 -92 L -58 -112 L -46 -140 L -10 -124 Z", Khaki), Hat = Hats.Fedora,
        },
        new("Busy Bee")
        {
            Top = Gold, Sleeves = new(Charcoal, 0.5f), Legs = new(Charcoal, 0.8f), Shoe = Footwear.Sneaker(Gold),
            Back = BeeWings, Chest = Stripes(Charcoal, 16, -26), Collar = Emblem(Puff(2, -114, 42, 15, 10), Linen),
            Hat = Hats.Antennae, Prop = Sceptre(Puff(0, -42, 17, 17, 6), Blush, Gold),
        },
        new("Fountain Diver")
        {
            Legs = new(Pink, 0.45f, Linen), Shoe = Footwear.Flipper, Over = SwimRing, Face = Hats.Snorkel,
            Prop = Microphone(Orange),
        },
        new("Busker")
        {
            Top = Linen, Sleeves = new(Linen, 0.38f), Legs = new(Denim, 0.6f, Sky), Chest = Dungarees,
            Back = ScarfEnd(Scarlet, Gold), Collar = Ruff(Scarlet),
        },
        new("Midnight Monarch")
        {
            Top = Indigo, Sleeves = new(Indigo, Cuff: Linen), Legs = new(Linen, 0.9f), Shoe = Footwear.Dress(Gold),
            Back = Cape(Wine, Linen), Chest = Buttons(Gold, 16) + Belt(Wine), Collar = Ermine,
            Hat = Hats.Crown, Prop = Sceptre(Star(0, -44, 24, 4, 0.72f), Pink, Blush),
        },
        new("Basement DJ")
        {
            Top = Orange, Sleeves = new(Orange, Cuff: Linen, Flare: 3), Legs = new(Charcoal, 0.75f, Flare: 4),
            Shoe = Footwear.Sneaker(Pink), Chest = Emblem(Disc(14, -58, 21), Charcoal) + Emblem(Disc(14, -58, 5), Lime),
            Collar = Emblem("M 42 -124 Q 30 -92 -20 -100 Q -78 -92 -72 -134 Z", Orange),
            BehindHead = Hats.FarEarcup, Face = Hats.Headphones, Prop = Microphone(Lime),
        },
        new("Tin Knight")
        {
            Top = Steel, Sleeves = new(Steel, Cuff: Steel, Flare: 4), Legs = new(Steel, 0.7f), Shoe = Footwear.Boot(Steel),
            Chest = Emblem("M -8 -88 H 38 V -62 Q 34 -44 15 -36 Q -4 -44 -8 -62 Z", Denim) + Emblem(Star(15, -65, 10), Gold),
            Over = Skirt(Denim, 14, Gold), Collar = Pauldron, Hat = Hats.Helm,
        },
        new("Top Billing")
        {
            Top = Scarlet, Sleeves = new(Linen, Cuff: Gold), Legs = new(Linen, 0.9f), Shoe = Footwear.Dress(Charcoal),
            Back = CoatTails(Linen), Chest = Buttons(Gold, 17) + Jacket(Linen, Gold), Collar = Bow(Gold),
            Hat = Hats.TopHat, Prop = Microphone(Gold),
        },
    ];
}
