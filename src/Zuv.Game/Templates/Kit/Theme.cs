namespace Zuv.Game.Templates;

/// <summary>
/// The colours, type sizes and pictures that every screen is made of. Sizes are in units of a 1280 by 720 canvas.
/// </summary>
public static class Theme
{
    public const float TitleSize = 44;
    public const float ButtonSize = 30;
    public const float BodySize = 26;
    public const float SmallSize = 20;

    public static Color Ink { get; } = Color.Hex(0x140E2B);

    public static Color Night { get; } = Color.Hex(0x1D1642);

    public static Color Dusk { get; } = Color.Hex(0x2E2465);

    public static Color Haze { get; } = Color.Hex(0x6A59C4);

    public static Color Moon { get; } = Color.Hex(0xFFF4D6);

    public static Color Muted { get; } = Color.Hex(0xB4A9E6);

    public static Color Crystal { get; } = Color.Hex(0x4FE3FF);

    public static Color Gold { get; } = Color.Hex(0xFFCC00);

    /// <summary>The button that the player most likely wants.</summary>
    public static Color Go { get; } = Color.Hex(0x58C93A);

    /// <summary>Whatever plays an ad.</summary>
    public static Color Ad { get; } = Color.Hex(0xFF8A1F);

    /// <summary>Leaving, deleting, and what is wrong.</summary>
    public static Color Danger { get; } = Color.Hex(0xE8417C);

    public static Sprite Sprite(string name) => Resources.Require<Sprite>("Interface/Kit#" + name);

    /// <exception cref="FileNotFoundException">Without these files there is no screen to say so on.</exception>
    internal static void Load()
    {
        string[] atlases = ["Interface/Kit", "Interface/Titles", "Interface/Lanes"];
        Parallel.ForEach(atlases, path => Resources.Load<Atlas>(path));
        foreach (var path in atlases)
            Resources.Library.Keep(Resources.Require<Atlas>(path));
        Label.Fonts = new FontFamily(
            Resources.Require<Font>("Fonts/Dosis-Bold"),
            Resources.Require<Font>("Fonts/Dosis-ExtraBold"));
    }
}
