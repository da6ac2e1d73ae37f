/*
 * Holds the tables of seasons, songs and skins that the build steps turn into files. CatalogueStep
 * writes titles, prices and unlocking rules from them, and ChartStep writes the charts of the same
 * Song objects, so a song added here reaches both. The scores are composed while the class is
 * initialised, once for the whole run. An exception in any Compose therefore surfaces as a
 * TypeInitializationException at whichever step touches the class first, even one that only wants
 * the skins.
 */
using Zuv.ContentBuilder.Music.Scores;
using Zuv.ContentBuilder.Music.Studio;
using static Zuv.ContentBuilder.Music.Difficulty;

namespace Zuv.ContentBuilder.Music;

/// <summary>What the game offers and at what price. Winning each song once pays for the next one that costs crystals.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Listed in the order in which they are written out, with ids counting up from 0 to match. A
    /// song's opponent and stage come from its season. Crystal prices climb by 10 from one priced
    /// song to the next, from 30 for Fire Escape to 80 for Canal King, and no song asks for both
    /// ads and crystals.
    /// </summary>
    public static readonly Season[] Seasons =
    [
        new(0, "Harbour Swing", Cast.Olvar, "Classic", NeedAds: false,
        [
            new("Lamplight Stroll", LamplightStroll.Compose(), Easy),
            new("Low Tide Bossa", LowTideBossa.Compose(), Easy),
            new("Tusk and Tails", TuskAndTails.Compose(), Normal),
        ]),
        new(1, "Rooftop Funk", Cast.Rivo, "Rooftops", NeedAds: false,
        [
            new("Parcel Patter", ParcelPatter.Compose(), Normal),
            new("Fire Escape", FireEscape.Compose(), Normal, CrystalCost: 30),
            new("Third Rail", ThirdRail.Compose(), Hard, NeedAds: true),
        ]),
        new(2, "Park Concert", Cast.Orvik, "Bandstand", NeedAds: true,
        [
            new("Feather Parade", FeatherParade.Compose(), Normal),
            new("Talon Tango", TalonTango.Compose(), Normal, CrystalCost: 40),
            new("Baton Galop", BatonGalop.Compose(), Hard, CrystalCost: 50),
        ]),
        new(3, "Deep End", Cast.Suvet, "Aquarium", NeedAds: false,
        [
            new("Glass Garden", GlassGarden.Compose(), Normal),
            new("Glow Bloom", GlowBloom.Compose(), Hard, NeedAds: true),
            new("Rip Current", RipCurrent.Compose(), Hard, CrystalCost: 60),
        ]),
        new(4, "Swamp Rock", Cast.Gumo, "Underpass", NeedAds: true,
        [
            new("Bog Stomp", BogStomp.Compose(), Hard),
            new("Neon Drain", NeonDrain.Compose(), Expert, CrystalCost: 70),
            new("Canal King", CanalKing.Compose(), Expert, CrystalCost: 80),
        ]),
    ];

    /// <summary>In the order of the skin window. A cost of 0 closes that way of unlocking; two make the skin free.</summary>
    public static readonly (string Name, int AdsCost, int CrystalCost)[] Skins =
    [
        ("Look13", 0, 0),
        ("Look01", 0, 30),
        ("Look02", 1, 0),
        ("Look03", 1, 40),
        ("Look04", 0, 50),
        ("Look05", 2, 60),
        ("Look06", 2, 0),
        ("Look07", 0, 80),
        ("Look08", 3, 90),
        ("Look09", 0, 100),
        ("Look10", 3, 0),
        ("Look11", 4, 120),
        ("Look12", 0, 140),
        ("Look14", 4, 0),
        ("Look15", 5, 170),
        ("Look16", 6, 200),
        ("Look17", 0, 250),
    ];
}
