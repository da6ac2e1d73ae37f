/*
 * Reads a JSON sprite sheet into sprites that share one texture and one scale, and looks them up
 * by name.
 */
using System.Text.Json;

namespace Zuv.Engine;

/// <summary>The named sprites of one texture.</summary>
public sealed class Atlas(Dictionary<string, Sprite> sprites) : EngineObject
{
    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>
    /// Gives null without a texture; a missing property or a repeated sprite name throws.
    /// </summary>
    internal static Atlas? Parse(byte[] json, Texture? texture)
    {
        if (texture == null)
            return null;

        var root = JsonElement.Parse(Json.WithoutByteOrderMark(json));
        var pixelsPerUnit = root.GetProperty("pixelsPerUnit").GetSingle();
        return new Atlas(root.GetProperty("sprites").EnumerateObject()
            .ToDictionary(sprite => sprite.Name, sprite => Read(sprite.Value)));

        Sprite Read(JsonElement sprite)
        {
            // The region is stored as left, top, width and height: [10, 20, 30, 40] becomes a Rect
            // from (10, 20) to (40, 60).
            var corner = Pair(sprite, "region");
            return new Sprite(texture)
            {
                Region = new Rect(corner, corner + Pair(sprite, "region", skip: 2)),
                Size = Pair(sprite, "size"),
                Trim = Pair(sprite, "trim"),
                Pivot = Pair(sprite, "pivot"),
                Border = sprite.GetProperty("border").GetSingle(),
                PixelsPerUnit = pixelsPerUnit,
            };
        }
    }

    private static Vector2 Pair(JsonElement json, string name, int skip = 0) =>
        new(json.GetProperty(name)[skip].GetSingle(), json.GetProperty(name)[skip + 1].GetSingle());
}
