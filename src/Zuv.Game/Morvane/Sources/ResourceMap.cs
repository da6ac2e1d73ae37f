namespace Morvane;

public sealed class ResourceMap
{
    /// <summary>The keys mean nothing.</summary>
    public OrderedDictionary<string, ResourceMapItem> resources = [];
}
