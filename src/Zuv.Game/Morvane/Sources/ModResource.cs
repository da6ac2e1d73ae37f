using System.Text.Json;

namespace Morvane;

/// <summary>The assets of every bundle loaded so far, under the paths that scripts know them by.</summary>
public static class ModResource
{
    public static Dictionary<string, ResourceMapItem> resources { get; } = [];

    public static void LoadResourceMap(TextAsset asset, AssetBundle assetBundle)
    {
        ArgumentNullException.ThrowIfNull(asset);
        Log.Info(asset.Text);
        var map = JsonSerializer.Deserialize<ResourceMap>(asset.Text, Json.Options)
            ?? throw new JsonException("The resource map is null.");
        foreach (var item in map.resources.Values)
        {
            item.assetBundle = assetBundle;
            resources[item.path] = item;
        }
    }

    public static T? Load<T>(string path) where T : class =>
        resources.TryGetValue(path, out var item) ? item.assetBundle?.Load<T>(item.name) : null;
}
