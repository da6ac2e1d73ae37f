namespace Morvane;

/// <summary>The assets of every bundle loaded so far, under the paths that scripts know them by.</summary>
public static class ModResource
{
    public static Dictionary<string, ResourceMapItem> resources { get; } = [];

    public static void LoadResourceMap(TextAsset asset, AssetBundle assetBundle)
    {
        ArgumentNullException.ThrowIfNull(asset);
        Log.Info(asset.Text);
        foreach (var item in ResourceMap.Parse(asset.Text).resources.Values)
        {
            item.assetBundle = assetBundle;
            resources[item.path] = item;
        }
    }

    public static T? Load<T>(string path) where T : class =>
        resources.TryGetValue(path, out var item) ? item.assetBundle?.Load<T>(item.name) : null;
}
