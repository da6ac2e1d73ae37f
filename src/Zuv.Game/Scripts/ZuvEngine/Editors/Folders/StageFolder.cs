using System.Text.Json;

namespace Zuv.Game.Editors;

/// <summary>A stage on disk: scene.json, and its pictures in a folder beside it.</summary>
public sealed partial class StageFolder(string path)
{
    private const string DataFile = "scene.json";
    private const string ImagesFolder = "images";

    /// <returns>Null if there is no stage here.</returns>
    /// <exception cref="JsonException"/>
    public SceneData? ReadData()
    {
        var data = LooseFiles.ReadJson<SceneData>(Path.Combine(path, DataFile));
        data?.sceneName ??= "";
        data?.objects = [.. data.objects?.OfType<SceneObject>() ?? []];
        return data;
    }

    /// <returns>Null if the image is missing, or if its name would lead out of the stage, which is logged.</returns>
    public string? ImagePathOf(SceneObject placed)
    {
        if (!LooseFiles.IsPlainName(placed.fileName))
        {
            Log.Warning($"Skipped \"{placed.fileName}\" in the stage {path}: it is not a plain file name.");
            return null;
        }

        var image = Path.Combine(path, ImagesFolder, placed.fileName);
        return File.Exists(image) ? image : null;
    }

    /// <returns>Null if the object has no image that can be shown.</returns>
    public Sprite? ReadSprite(SceneObject placed) =>
        ImagePathOf(placed) is { } image ? LooseFiles.ReadSprite(image, Anchor.BottomLeft) : null;
}
