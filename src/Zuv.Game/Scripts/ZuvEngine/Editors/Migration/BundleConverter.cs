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

    /// <summary>The songs whose meta.json is converted but whose chart still has its old name, each with the reason.</summary>
    public List<(string Name, string Reason)> HalfDone { get; } = [];

    public int DeliveredCount { get; private set; }

    /// <summary>The bundles that a run would take up, those of an unfinished one included.</summary>
    public List<string> Waiting => [.. LooseFiles.FoldersIn(_working), .. LooseFiles.FoldersIn(OldFolder)];

    /// <summary>Does the work as it is enumerated, with a report after every change to the folders.</summary>
    public IEnumerable<(string Text, float Fill)> Steps()
    {
        yield return (Gathering, 0);
        foreach (var folder in (string[])[OldFolder, _working, NewFolder])
        {
            if (LooseFiles.IsLink(folder))
                throw new IOException($"{folder} is a link, and the migration writes nothing through one.");
        }

        Directory.CreateDirectory(_working);
        Directory.CreateDirectory(NewFolder);
        foreach (var bundle in LooseFiles.FoldersIn(OldFolder))
        {
            if (IsNotLink(bundle, Path.GetFileName(bundle)) && HasRoom(bundle, NewFolder) && HasRoom(bundle, _working))
                Move(bundle, _working);
            yield return (Gathering, 0);
        }

        yield return (Converting, 0);
        var bundles = LooseFiles.FoldersIn(_working)
            .FindAll(bundle => IsNotLink(bundle, Path.GetFileName(bundle)) && HasRoom(bundle, NewFolder));
        var songs = bundles.SelectMany(LooseFiles.FoldersIn).ToList();
        foreach (var (done, song) in songs.Index())
        {
            var (meta, chart) = (Path.Combine(song, "meta.json"), Path.Combine(song, "Chart.json"));
            var name = Path.GetRelativePath(_working, song);
            Conversion? conversion = null;
            if (File.Exists(meta) && File.Exists(chart) && IsNotLink(song, name) && IsNotLink(meta, name) && IsNotLink(chart, name)
                && Try(name, () => conversion = ConvertMeta(meta)) && conversion is (var newChart, var oldMeta))
            {
                yield return (Converting, (float)done / songs.Count);

                // A song is converted whole or not at all: a chart that can't take its new name takes back the old meta.
                if (Failure(() => File.Move(chart, newChart)) is { } reason)
                {
                    var isWhole = oldMeta != null && Failure(() => AtomicFile.Write(meta, oldMeta)) == null;
                    (isWhole ? LeftAlone : HalfDone).Add((name, reason));
                }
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

    /// <returns>Null if there is nothing left to do for this song.</returns>
    private static Conversion? ConvertMeta(string path)
    {
        var members = LooseFiles.ReadJson<Dictionary<string, JsonElement>>(path) ?? [];
        if (members.ContainsKey("Song Difficulties"))
        {
            // An earlier run got this far, and may have stopped short of the chart.
            var difficulties = LooseFiles.ReadJson<SongMetaV2>(path)!.difficulties;
            return difficulties is { Count: 1 } && FreeChartPath(path, difficulties.Keys.Single()) is { } rest
                ? new Conversion(rest, OldMeta: null)
                : null;
        }

        if (members.GetValueOrDefault("difficultyName").ValueKind != JsonValueKind.String)
            throw new InvalidDataException("Its meta.json names no difficulty.");

        var oldMeta = File.ReadAllBytes(path);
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
        return new Conversion(chart, oldMeta);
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

    private bool IsNotLink(string path, string name)
    {
        var isLink = LooseFiles.IsLink(path);
        if (isLink)
            LeftAlone.Add((name, $"{Path.GetFileName(path)} is a link, and nothing is converted through one."));
        return !isLink;
    }

    private bool Move(string bundle, string folder) =>
        Try(Path.GetFileName(bundle), () => Directory.Move(bundle, Path.Combine(folder, Path.GetFileName(bundle))));

    private bool Try(string name, Action change)
    {
        var reason = Failure(change);
        if (reason != null)
            LeftAlone.Add((name, reason));
        return reason == null;
    }

    /// <returns>Null if the change was made.</returns>
    private static string? Failure(Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception error) when (error.IsBadFile())
        {
            return error is JsonException ? "Its meta.json can't be read." : error.Message;
        }
    }

    /// <param name="OldMeta">The version-1 file that the new meta.json replaced; null if an earlier run replaced it.</param>
    private sealed record Conversion(string Chart, byte[]? OldMeta);
}
