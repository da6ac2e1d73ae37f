namespace Zuv.Engine;

public static class Application
{
    private static RuntimeOptions _options = null!;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, while every scene and service is still there.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static IPlatform Platform => _options.Platform;

    /// <summary>The player's own files. It may not exist yet.</summary>
    public static string DataFolder => _options.DataFolder;

    /// <summary>Loose files that were installed with the game; not the built-in resources.</summary>
    public static string ShippedFolder => _options.ShippedFolder;

    /// <summary>The source of all chance, so that a seeded run repeats itself.</summary>
    public static Random Random => _options.Random;

    public static bool IsFocused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    internal static void Reset(RuntimeOptions options)
    {
        _options = options;
        (IsFocused, IsQuitRequested) = (true, false);
        (FocusChanged, Quitting) = (null, null);
    }

    internal static void SetFocus(bool isFocused)
    {
        IsFocused = isFocused;
        foreach (var handler in Delegate.EnumerateInvocationList(FocusChanged))
            Log.Guard(handler, isFocused);
    }

    internal static void AnnounceQuitting()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
        Quitting = null;
    }
}
