namespace Zuv.ContentBuilder.Music.Studio;

/// <summary>A shape of the mouth, given by its three resonances in hertz.</summary>
internal sealed record Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(760, 1220, 2650);
    public static readonly Vowel Eh = new(540, 1850, 2600);
    public static readonly Vowel Ee = new(320, 2250, 2950);
    public static readonly Vowel Oh = new(500, 860, 2550);
    public static readonly Vowel Oo = new(330, 740, 2400);

    /// <summary>Nearly closed lips: opening from here turns "ah" into "bah", or slowly into "wah".</summary>
    public static readonly Vowel Lips = new(280, 650, 2200);

    /// <summary>The tongue behind the teeth, for "dah" and "yah".</summary>
    public static readonly Vowel Tongue = new(290, 1800, 2800);

    public double Gain(double hertz) =>
        0.22 + Resonance(hertz, First, 130) + 0.9 * Resonance(hertz, Second, 170) + 0.7 * Resonance(hertz, Third, 260);

    private static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
