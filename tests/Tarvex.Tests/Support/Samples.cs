namespace Tarvex.Tests;

/// <summary>
/// Scripts that are both valid C# and within the dialect. Each has a class <c>Main</c> with a method <c>Run</c>.
/// </summary>
internal static class Samples
{
    public static readonly IReadOnlyDictionary<string, string> ByName = Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "Samples"))
        .Order()
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), File.ReadAllText);
}
