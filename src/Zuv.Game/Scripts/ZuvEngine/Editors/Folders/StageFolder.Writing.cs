using System.Text.Json;

namespace Zuv.Game.Editors;

public sealed partial class StageFolder
{
    private const string NewSuffix = ".zuv-new";
    private const string OldSuffix = ".zuv-old";

    private string NewCopy => path + NewSuffix;

    private string OldCopy => path + OldSuffix;

    /// <summary>A stage under such a name would be cleared away by the next save of another.</summary>
    public static bool IsWorkingName(string name) => Path.GetExtension(name).ToLowerInvariant() is NewSuffix or OldSuffix;

    /// <summary>
    /// The names of the stages in a folder of stages, those that <see cref="Recover"/> would bring back included.
    /// </summary>
    public static List<string> NamesIn(string folder) =>
    [
        .. LooseFiles.FoldersIn(folder)
            .Where(stage => Path.GetExtension(stage) != NewSuffix && File.Exists(Path.Combine(stage, DataFile)))
            .Select(stage => Path.GetExtension(stage) == OldSuffix ? Path.GetFileNameWithoutExtension(stage) : Path.GetFileName(stage))
            .Distinct(),
    ];

    /// <summary>Builds the new stage beside the old and swaps it in when whole, so that a failure harms nothing.</summary>
    /// <param name="objects">Each with its image file. Different images of one name are given different names.</param>
    public void Write(string name, string author, IReadOnlyList<(SceneObject Record, byte[] Image)> objects)
    {
        var images = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        foreach (var (record, image) in objects)
            record.fileName = Claim(images, record.fileName, image);
        var data =
            new SceneData { sceneName = name, sceneAuthor = author, objects = [.. objects.Select(placed => placed.Record)] };

        Recover();
        Discard(NewCopy);
        Discard(OldCopy);
        try
        {
            var imagesFolder = Directory.CreateDirectory(Path.Combine(NewCopy, ImagesFolder)).FullName;
            foreach (var (fileName, image) in images)
                AtomicFile.Write(Path.Combine(imagesFolder, fileName), image);
            AtomicFile.Write(Path.Combine(NewCopy, DataFile), JsonSerializer.Serialize(data, Json.Options));

            if (Directory.Exists(path))
                Directory.Move(path, OldCopy);
            Directory.Move(NewCopy, path);
        }
        finally
        {
            Recover();
            Tidy(NewCopy);
            Tidy(OldCopy);
        }
    }

    /// <summary>Puts the old stage back if a save broke off in the middle of the swap.</summary>
    public void Recover()
    {
        if (!Directory.Exists(path) && Directory.Exists(OldCopy))
            Directory.Move(OldCopy, path);
    }

    // Names that differ only in case count as one, because on many machines they are.
    private static string Claim(Dictionary<string, byte[]> images, string wanted, byte[] image)
    {
        wanted = wanted.Replace('\\', '_');
        var name = wanted;
        for (var copy = 2; !images.TryAdd(name, image) && !images[name].SequenceEqual(image); copy++)
            name = $"{Path.GetFileNameWithoutExtension(wanted)} ({copy}){Path.GetExtension(wanted)}";
        return images.Keys.First(stored => images.Comparer.Equals(stored, name));
    }

    private static void Discard(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private static void Tidy(string folder)
    {
        try
        {
            Discard(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Could not remove {folder}: {error.Message}");
        }
    }
}
