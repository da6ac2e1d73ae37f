using System.Text.Json;
using Kestrune;

namespace ZuvEngine;

/// <summary>
/// The built-in character file: the members of a <see cref="Character"/> and its animations by name, with the pictures
/// as sprite paths. A frame is a path, or <c>{ "sprite": path, "offset": { "x": 0, "y": 0 } }</c>.
/// </summary>
public static class CharacterFormat
{
    public static void Register() => AssetFormats.Add([".json"], Read);

    private static Character Read(AssetFile file)
    {
        var character = JsonSerializer.Deserialize<Character>(file.Text, Json.Options)
            ?? throw new JsonException("It holds no character.");
        var pictures = JsonSerializer.Deserialize<Pictures>(file.Text, Json.Options)!;
        character.portrait = Find(pictures.Portrait);
        character.portraitDead = Find(pictures.PortraitDead);
        character.animations = pictures.Animations?.ConvertAll(json => ReadAnimation(json, file.Library)) ?? [];
        return character;

        Sprite? Find(string? path) => path == null ? null : file.Library.Load<Sprite>(path);
    }

    private static SpriteAnimation ReadAnimation(JsonElement json, AssetLibrary library)
    {
        var animation = json.Deserialize<SpriteAnimation>(Json.Options)!;
        if (json.TryGetProperty("frames", out var frames))
            animation.Frames = [.. frames.EnumerateArray().Select(frame => ReadFrame(frame, library))];
        return animation;
    }

    private static SpriteAnimationFrame ReadFrame(JsonElement json, AssetLibrary library)
    {
        var (path, offset) = json.ValueKind == JsonValueKind.String
            ? new Frame(json.GetString()!, Vector2.Zero)
            : json.Deserialize<Frame>(Json.Options)!;
        return new SpriteAnimationFrame(() => library.Load<Sprite>(path)) { Offset = offset };
    }

    private sealed record Pictures(string? Portrait, string? PortraitDead, List<JsonElement>? Animations);

    private sealed record Frame(string Sprite, Vector2 Offset);
}
