using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Game.Tests.Services;

/// <summary>A player's data folder and clock, which last from one run of the game to the next.</summary>
internal sealed class StoredPlayer : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public StoredPlayer() => Setup = new TestSetup { DataFolder = _folder.Path };

    public TestSetup Setup { get; }

    public string this[string relativePath] => _folder[relativePath];

    /// <param name="kind">"strings", "ints" or "floats".</param>
    /// <returns>What is on disk now, with numbers as they are written there.</returns>
    public Dictionary<string, string> Stored(string kind) => JsonNode.Parse(File.ReadAllText(this["preferences.json"]))![kind]!
        .AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.ToString());

    public StoredPlayer Having(string key, string text)
    {
        var strings = new Dictionary<string, string> { [key] = text };
        File.WriteAllText(this["preferences.json"], JsonSerializer.Serialize(new { strings }));
        return this;
    }

    public void Dispose() => _folder.Dispose();
}
