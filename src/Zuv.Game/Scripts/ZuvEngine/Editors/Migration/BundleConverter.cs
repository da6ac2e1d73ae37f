using System.Text.Json;

namespace Zuv.Game.Editors;

/// <summary>
/// Moves song bundles from the old layout to the new. Every step is a single rename or replacement, and what is left
/// to do is read from the folders, so a run that broke off anywhere is finished by the next.
/// </summary>
public sealed class BundleConverter(string shippedFolder)
{
    private const string Gathering = "Moving old bundles to temporary folder...";
    private const string Converting = "Converting old song meta files...";
    private const string Delivering = "Moving the converted bundles to the final destination...";

    private readonly string _working = Path.Combine(shippedFolder, "NewBundles");

    public string OldFolder { get; } = Path.Combine(shippedFolder, "Songs");

    public string NewFolder { get; } = Path.Combine(shippedFolder, "Bundles");

    /// <summary>The songs and bundles that were left as they were, each with the reason.</summary>
    public List<(string Name, string Reason)> LeftAlone { get; } = [];

    public int DeliveredCount { get; private set; }

    /// <summary>The bundles that a run would take up, those of an unfinished one included.</summary>
    public List<string> Waiting => [.. LooseFiles.FoldersIn(_working), .. LooseFiles.FoldersIn(OldFolder)];

    /// <summary>Does the work as it is enumerated, with a report after every change to the folders.</summary>
    public IEnumerable<(string Text, float Fill)> Steps()
    {
        yield return (Gathering, 0);
        Directory.CreateDirectory(_working);
        Directory.CreateDirectory(NewFolder);
        foreach (var bundle in LooseFiles.FoldersIn(OldFolder))
        {
            if (HasRoom(bundle, NewFolder) && HasRoom(bundle, _working))
                Move(bundle, _working);
            yield return (Gathering, 0);
        }

        yield return (Converting, 0);
        var bundles = LooseFiles.FoldersIn(_working).FindAll(bundle => HasRoom(bundle, NewFolder));
        var songs = bundles.SelectMany(LooseFiles.FoldersIn).ToList();
        foreach (var (done, song) in songs.Index())
        {
            var (meta, chart) = (Path.Combine(song, "meta.json"), Path.Combine(song, "Chart.json"));
            var name = Path.GetRelativePath(_working, song);
            string? newChart = null;
            if (File.Exists(meta) && File.Exists(chart) && Try(name, () => newChart = ConvertMeta(meta)) && newChart != null)
            {
                yield return (Converting, (float)done / songs.Count);
                Try(name, () => File.Move(chart, newChart));
            }

            yield return (Converting, (done + 1f) / songs.Count);
        }

        yield return (Delivering, 0);
        foreach (var (done, bundle) in bundles.Index())
        {
            DeliveredCount += Move(bundle, NewFolder) ? 1 : 0;
            yield return (Delivering, (done + 1f) / bundles.Count);
        }
    }

    public void RemoveOldFolderIfEmpty()
    {
        if (Directory.Exists(OldFolder) && !Directory.EnumerateFileSystemEntries(OldFolder).Any())
            Try("Songs", () => Directory.Delete(OldFolder));
    }

    /// <returns>The path that the chart is to have; null if there is nothing left to do for this song.</returns>
    private static string? ConvertMeta(string path)
    {
        var members = LooseFiles.ReadJson<Dictionary<string, JsonElement>>(path) ?? [];
        if (members.ContainsKey("Song Difficulties"))
        {
            // An earlier run got this far, and may have stopped short of the chart.
            var difficulties = LooseFiles.ReadJson<SongMetaV2>(path)!.difficulties;
            return difficulties is { Count: 1 } ? FreeChartPath(path, difficulties.Keys.Single()) : null;
        }

        if (members.GetValueOrDefault("difficultyName").ValueKind != JsonValueKind.String)
            throw new InvalidDataException("Its meta.json names no difficulty.");

        var old = LooseFiles.ReadJson<SongMeta>(path)!;
        var difficulty = BundleMigration.StripIllegalCharacters(old.difficultyName);
        var chart = FreeChartPath(path, difficulty) ?? throw new IOException($"Its chart can't be named after \"{difficulty}\".");
        var converted = new SongMetaV2
        {
            songName = old.songName,
            credits = new() { ["Composer"] = old.authorName, ["Charter"] = old.charterName },
            difficulties = new() { [difficulty] = old.difficultyColor },
            songDescription = old.songDescription,
        };
        AtomicFile.Write(path, JsonSerializer.Serialize(converted, Json.Options));
        return chart;
    }

    private static string? FreeChartPath(string metaPath, string difficulty)
    {
        var name = $"Chart-{difficulty.ToLowerInvariant()}.json";
        var path = Path.Combine(Path.GetDirectoryName(metaPath)!, name);
        return LooseFiles.IsPlainName(name) && !Path.Exists(path) ? path : null;
    }

    private bool HasRoom(string bundle, string folder)
    {
        var name = Path.GetFileName(bundle);
        var isTaken = Path.Exists(Path.Combine(folder, name));
        if (isTaken)
            LeftAlone.Add((name, $"That name is already taken in {Path.GetFileName(folder)}."));
        return !isTaken;
    }

    private bool Move(string bundle, string folder) =>
        Try(Path.GetFileName(bundle), () => Directory.Move(bundle, Path.Combine(folder, Path.GetFileName(bundle))));

    private bool Try(string name, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error.IsBadFile())
        {
            LeftAlone.Add((name, error is JsonException ? "Its meta.json can't be read." : error.Message));
            return false;
        }
    }
}
