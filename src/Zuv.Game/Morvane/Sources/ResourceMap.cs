using System.Text.Json;

namespace Morvane;

public sealed class ResourceMap
{
    /// <summary>The keys mean nothing.</summary>
    public OrderedDictionary<string, ResourceMapItem> resources = [];

    /// <exception cref="JsonException"/>
    internal static ResourceMap Parse(string json) =>
        JsonSerializer.Deserialize<ResourceMap>(json, Json.Options) is { resources: { } items } map
        && items.Values.All(item => item is { name: not null, path: not null })
            ? map
            : throw new JsonException("A resource map is an object of items that each have a name and a path.");
}
