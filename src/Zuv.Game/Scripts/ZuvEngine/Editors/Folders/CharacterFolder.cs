using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kestrune;

namespace Zuv.Game.Editors;

/// <summary>A character on disk: char-meta.json, and a folder of frames for each animation.</summary>
public sealed class CharacterFolder(string path)
{
    private static readonly JsonSerializerOptions _metaFormat = new(Json.Options)
    {
        WriteIndented = true,
        TypeInfoResolver = Json.Options.TypeInfoResolver!.WithAddedModifier(AddAssetMembers),
    };

    public string MetaPath => Path.Combine(path, "char-meta.json");

    /// <returns>Null if the file is missing or holds nothing.</returns>
    /// <exception cref="JsonException"/>
    public CharacterMeta? ReadMeta()
    {
        var meta = LooseFiles.ReadJson<CharacterMeta>(MetaPath, _metaFormat);
        meta?.Character ??= new Character();
        meta?.Offsets ??= [];
        return meta;
    }

    public void WriteMeta(CharacterMeta meta) => AtomicFile.Write(MetaPath, JsonSerializer.Serialize(meta, _metaFormat));

    /// <summary>A frame that won't decode keeps its place with no sprite, so that those after it keep their offsets.</summary>
    public List<SpriteAnimation> ReadAnimations(CharacterMeta? meta) => LooseFiles.FoldersIn(path).ConvertAll(folder =>
    {
        var name = Path.GetFileName(folder);
        var offsets = meta?.Offsets.GetValueOrDefault(name) ?? [];
        var frames = LooseFiles.ImagesIn(folder).Select((image, index) => new SpriteAnimationFrame
        {
            Sprite = LooseFiles.ReadSprite(image, Anchor.Bottom),
            Offset = offsets.ElementAtOrDefault(index),
        });
        return new SpriteAnimation
        {
            Name = name,
            FPS = 24,
            SpriteAnimationType = SpriteAnimationType.PlayOnce,
            Frames = [.. frames],
        };
    });

    /// <param name="fileName">"Portrait.png" or "Dead Portrait.png".</param>
    /// <returns>Null if there is none.</returns>
    public Sprite? ReadPortrait(string fileName) =>
        Path.Combine(path, fileName) is var image && File.Exists(image) ? LooseFiles.ReadSprite(image, Anchor.Center) : null;

    // The format gives both objects two members that are always written and never read.
    private static void AddAssetMembers(JsonTypeInfo type)
    {
        if (type.Type != typeof(CharacterMeta) && type.Type != typeof(Character))
            return;

        AddConstant("name", "");
        AddConstant("hideFlags", 0);

        void AddConstant(string name, object value)
        {
            var member = type.CreateJsonPropertyInfo(value.GetType(), name);
            member.Get = _ => value;
            type.Properties.Add(member);
        }
    }
}
