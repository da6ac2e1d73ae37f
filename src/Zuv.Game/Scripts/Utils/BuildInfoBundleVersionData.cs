/*
 * Reads the build number and hash from the metadata attributes of the executing assembly.
 */
using System.Reflection;

namespace Utils;

public sealed record BuildInfoBundleVersionData(string BuildNumber, string BuildHash)
{
    public const string ResourcePath = "buildInfoBundleVersion";

    /// <summary>What <c>BuildInfo.targets</c> put into this assembly.</summary>
    public static BuildInfoBundleVersionData Stamped => new(Stamp(nameof(BuildNumber)), Stamp(nameof(BuildHash)));

    /// <summary>
    /// Single throws if the key is missing or occurs twice, while a null value becomes an empty
    /// text.
    /// </summary>
    private static string Stamp(string key) => Assembly.GetExecutingAssembly()
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(stamp => stamp.Key == key).Value ?? "";
}
