/// <summary>
/// Holds a bundle's name and its author's, empty until set.
/// </summary>
public sealed class BundleMeta
{
    public string bundleName = "";
    public string authorName = "";
}
