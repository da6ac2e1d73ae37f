using static Zuv.ContentBuilder.Music.Studio.Vowel;

namespace Zuv.ContentBuilder.Music.Studio;

internal static class Cast
{
    /// <summary>The gecko chirps, small and clean.</summary>
    public static readonly Singer Tessan = new("Tessan", Tongue, Ah, Ee, Oh, Eh)
    {
        Throat = 1.2,
        EvenHarmonics = 0.55,
        Opening = 0.02,
    };

    /// <summary>The walrus croons "bah-boo" in a wide baritone.</summary>
    public static readonly Singer Olvar = new("Olvar", Lips, Oh, Ah, Oo)
    {
        Transpose = -12,
        Throat = 0.95,
        Mellowness = 0.85,
        Scoop = 1.2,
        Vibrato = 0.4,
    };

    /// <summary>The raccoon talks fast and through his nose.</summary>
    public static readonly Singer Rivo = new("RivoNormal", Tongue, Eh, Ah, Ee)
    {
        Transpose = -12,
        Throat = 1.15,
        Mellowness = 0.5,
        Opening = 0.045,
        Scoop = 1.6,
        Vibrato = 0.1,
    };

    /// <summary>The owl hoots like a trained soprano.</summary>
    public static readonly Singer Orvik = new("Orvik", Lips, Oh, Oo)
    {
        Throat = 1.1,
        Mellowness = 1.3,
        Scoop = 0.8,
        Vibrato = 0.45,
    };

    /// <summary>The jellyfish is glassy, and every note rises like a bubble.</summary>
    public static readonly Singer Suvet = new("Suvet", Lips, Ee, Oo, Eh)
    {
        Throat = 1.35,
        Mellowness = 1.2,
        EvenHarmonics = 0.15,
        Opening = 0.07,
        Scoop = 2.5,
        Shimmer = 0.5,
    };

    /// <summary>The toad croaks "wah" from the bottom of the canal.</summary>
    public static readonly Singer Gumo = new("Gumo", Lips, Ah, Oh)
    {
        Transpose = -12,
        Throat = 0.82,
        Mellowness = 0.6,
        Opening = 0.04,
        Scoop = 1.5,
        Growl = 0.55,
    };
}
