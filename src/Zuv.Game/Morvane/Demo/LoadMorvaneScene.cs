using Morvane;

/// <summary>Replaces the open scene with that of the demo's bundle pair, which lies in the content folder.</summary>
public sealed class LoadMorvaneScene : Component
{
    public string? sceneChecksum;
    public string? assetChecksum;

    protected override void OnStart() => MorvaneAssetBundle.LoadMorvaneScene(
        "file:///Packs/testaa_scene", sceneChecksum,
        "file:///Packs/testaa_script", assetChecksum);
}
