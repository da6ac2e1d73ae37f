namespace Morvane;

/// <summary>
/// Opens a scene that comes as two bundles: one with the scene, the other with its scripts and their resources.
/// </summary>
public sealed class MorvaneAssetBundle : Component
{
    public static MorvaneAssetBundle? instance { get; private set; }

    /// <summary>
    /// Unless both bundles arrive, match their SHA-256 checksums and make sense, it logs why and changes nothing.
    /// </summary>
    public static void LoadMorvaneScene(
        string sceneUrl,
        string? sceneChecksum,
        string assetUrl,
        string? assetChecksum,
        bool additive = false)
    {
        EnsureInstance().StartRoutine(Load());

        IEnumerable<Wait> Load()
        {
            var scene = AssetBundle.FetchAsync(sceneUrl, sceneChecksum);
            var assets = AssetBundle.FetchAsync(assetUrl, assetChecksum);
            yield return Wait.Until(() => scene.IsCompleted && assets.IsCompleted);

            Open(Received(scene.Result), Received(assets.Result), additive ? LoadMode.Additive : LoadMode.Single);
        }
    }

    public static MorvaneAssetBundle EnsureInstance() => instance is { IsDestroyed: false }
        ? instance
        : Scenes.Active.Add(new Node(nameof(MorvaneAssetBundle))).Attach(new MorvaneAssetBundle());

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static AssetBundle? Received((AssetBundle? Bundle, string? Error) answer)
    {
        if (answer.Error != null)
            Log.Error(answer.Error);
        return answer.Bundle;
    }

    private static void Open(AssetBundle? sceneBundle, AssetBundle? assetBundle, LoadMode mode)
    {
        if (sceneBundle?.ScenePaths is not [var path, ..]
            || sceneBundle.Load<Template>(path) is not { } scene
            || assetBundle?.Load<TextAsset>("morvane_monolith") is not { } scripts
            || assetBundle.Load<TextAsset>("morvane_resource_map") is not { } resourceMap)
            throw new InvalidOperationException("Not a valid Morvane scene");

        // Tried first: once the scripts have been replaced, nothing may fail.
        var root = scene.Build();
        ResourceMap.Parse(resourceMap.Text);

        MorvaneFileBehaviour.LoadScriptBundle(scripts);
        ModResource.LoadResourceMap(resourceMap, assetBundle);
        Log.Info("[LoadScene] " + path);
        Scenes.Load(Path.GetFileName(path), new Template(() => root), mode).Forget();
    }
}
