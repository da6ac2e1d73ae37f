namespace Zuv.Engine;

/// <summary>
/// The picture's frame of reference: pixels from the bottom-left corner. Its size is fixed for the run;
/// a window of another size shows it scaled.
/// </summary>
public static class Screen
{
    private static readonly HashSet<Texture> _upcoming = [];

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's real pixels to each of the screen's. The host keeps it up to date.</summary>
    public static float PixelScale { get; set; }

    public static bool VerticalSync { get; set; }

    /// <summary>Frames a second while <see cref="VerticalSync"/> is off; 0 or less means 60.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>
    /// Sends a texture to the display ahead of its first use, so that the copy doesn't fall in the middle of play.
    /// </summary>
    public static void Prepare(Texture texture) => _upcoming.Add(texture);

    internal static void TakeUpcoming(List<Texture> textures)
    {
        textures.AddRange(_upcoming);
        _upcoming.Clear();
    }

    internal static void Reset(int width, int height) =>
        (Width, Height, PixelScale, VerticalSync, TargetFrameRate) = (width, height, 1, true, -1);
}
