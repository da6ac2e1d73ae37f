using System.Text.Json.Serialization;

namespace Morvane;

public sealed class ResourceMapItem
{
    /// <summary>What the asset is called inside its bundle.</summary>
    public string name = "";

    /// <summary>What scripts ask for.</summary>
    public string path = "";

    [JsonIgnore]
    public AssetBundle? assetBundle;
}
