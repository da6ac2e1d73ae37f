using Zuv.Game.Editors;

/// <summary>What has been read from song folders on the device, kept for the life of the program.</summary>
public static class Cache
{
    /// <summary>By the chart's name for the opponent.</summary>
    public static readonly Dictionary<string, Character> cachedOpponents = [];

    /// <summary>By the scene's name.</summary>
    public static readonly Dictionary<string, Dictionary<SceneObject, Sprite>> cachedScenes = [];

    internal static void Clear()
    {
        cachedOpponents.Clear();
        cachedScenes.Clear();
    }
}
