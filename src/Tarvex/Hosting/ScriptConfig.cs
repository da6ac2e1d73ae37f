namespace Tarvex;

public sealed class ScriptConfig
{
    /// <summary>A new one on every call, so the caller may change it.</summary>
    public static ScriptConfig Default => new();

    public string[] DefaultUsings { get; init; } = [];

    /// <summary>Types known by their simple names without a <c>using</c>. They shadow every other type of that name.</summary>
    public Type[] PrewarmTypes { get; set; } = [];
}
