using System.IO.Compression;
using System.Security.Cryptography;

namespace Zuv.ContentBuilder.ScriptDemo;

/// <summary>Packs the script demo: its built-in scripts, its bundle pair, and the template that loads the pair.</summary>
internal sealed class ScriptDemoStep : IContentStep
{
    private const string Sources = "tools/Zuv.ContentBuilder/ScriptDemo/Sources";

    // A script bundle replaces the one before it, so the pair brings these along for the way back to the first scene.
    private static readonly string[] BuiltInScripts = ["Rise", "Receptor"];
    private static readonly string[] BundledScripts = [.. BuiltInScripts, "Scenery", "Performer"];

    public string Name => "scripts";

    public void Render(DirectoryInfo content)
    {
        var packs = content.CreateSubdirectory("Packs");
        var scene = Zip(("Scenes/Encore.json", Read("Encore.json")));
        var assets = Zip(
            ("morvane_monolith.txt", Monolith(BundledScripts)),
            ("morvane_resource_map.txt", JsonText.Of(new { resources = new { hint = new { name = "hint", path = "Demo/Hint" } } })),
            ("hint.txt", Read("Hint.txt").Trim()));
        File.WriteAllBytes(Path.Combine(packs.FullName, "testaa_scene"), scene);
        File.WriteAllBytes(Path.Combine(packs.FullName, "testaa_script"), assets);

        var load = new { type = "LoadMorvaneScene", sceneChecksum = Checksum(scene), assetChecksum = Checksum(assets) };
        var loader = new { name = "Loader", components = new[] { load } };
        File.WriteAllText(Path.Combine(packs.FullName, "Loader.json"), JsonText.Of(loader));
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("morvane").FullName, "monolith.txt"), Monolith(BuiltInScripts));
    }

    private static string Read(string source) => File.ReadAllText(Path.Combine(Sources, source));

    private static string Monolith(string[] scripts) =>
        JsonText.Of(scripts.ToDictionary(name => $"Demo/{name}", name => Read($"{name}.csx")));

    private static string Checksum(byte[] bundle) => Convert.ToHexStringLower(SHA256.HashData(bundle));

    // Undated and uncompressed, so that the checksums depend on neither the day nor the version of the compressor.
    private static byte[] Zip(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                var entry = archive.CreateEntry(path, CompressionLevel.NoCompression);
                entry.LastWriteTime = new DateTimeOffset(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var writer = new StreamWriter(entry.Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }
}
