/*
 * Turns a character's clips and two portraits into sprites, and writes a JSON description that
 * refers to them. Save is the way in: building the description draws the sprites through
 * AddPortrait and AddClip, which fill the atlases, and only then are the atlases and the JSON
 * written. The sprite table and the atlases fill up along the way, so an instance is meant for one
 * character and one Save.
 */
using System.Text.Json;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Characters;

/// <summary>Renders one character into its three atlases and the file that describes it.</summary>
internal sealed class CharacterSheet(Character character, SKRectI frame)
{
    private const float PixelsPerUnit = 130;

    // They load separately: a list needs only the poster, a preview the idle loop as well, and only a song the rest.
    private const string Poster = "Poster", Idle = "Idle", Action = "Action";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, NewLine = "\n" };
    private static readonly Pose Winning = new();
    private static readonly Pose Losing = new() { Mood = Mood.Dizzy, Mouth = 0.5f, Pucker = 0.2f, Swing = -1, Sweat = 0.1f };

    /// <summary>
    /// Poses compare by value, so a held or repeated pose is drawn once, and later frames reuse its
    /// reference even from another clip.
    /// </summary>
    private readonly Dictionary<Pose, string> _sprites = [];
    private readonly Dictionary<string, Atlas> _atlases =
        new[] { Poster, Idle, Action }.ToDictionary(name => name, _ => new Atlas(PixelsPerUnit) { Indexed = true });

    public void Save(DirectoryInfo content)
    {
        var color = (SKColorF)character.HealthColor;
        // The ToList calls on clips and frames matter: a lazy sequence would be drawn only during
        // serialization, after the atlases had been saved.
        var description = new
        {
            characterName = character.Name,
            idleOnly = false,
            doesFloat = character.Floats,
            floatToOffset = character.Floats ? 0.4 : 0,
            floatSpeed = character.Floats ? 1.6 : 0,
            scale = 1,
            skinOffset = new { x = 0, y = 0 },
            skinScale = 1,
            cameraOffset = new { x = character.FacesLeft ? -1.4 : 1.4, y = 2.3, z = -10 },
            portrait = AddPortrait("portrait", Winning),
            portraitDead = AddPortrait("portrait_dead", Losing),
            portraitSize = new { x = 56, y = 56 },
            healthColor = new { r = color.Red, g = color.Green, b = color.Blue, a = 1 },
            animations = character.Clips.Select(AddClip).ToList(),
        };

        foreach (var (name, atlas) in _atlases)
            atlas.Save(content, $"{character.Path}/{name}");
        var file = Path.Combine(content.FullName, $"{character.Path}.json");
        File.WriteAllText(file, JsonSerializer.Serialize(description, Json) + "\n");
    }

    private object AddClip(Clip clip) => new
    {
        animationName = clip.Name,
        fps = clip.Fps,
        spriteAnimationType = clip.Loops ? "Looping" : "PlayOnce",
        frames = clip.Frames.Select((_, index) => AddFrame(clip, index)).ToList(),
    };

    private string AddFrame(Clip clip, int index)
    {
        var pose = clip.Frames[index];
        if (_sprites.TryGetValue(pose, out var drawn))
            return drawn;

        // The first use of a pose settles its atlas. With the loop listed first, its opening frame
        // lands in Poster, and an action clip that repeats that pose refers to it there.
        var atlas = !clip.Loops ? Action : index == 0 ? Poster : Idle;
        var name = $"{(clip.Loops ? "loop" : clip.Name.ToLowerInvariant().Replace(' ', '_'))}_{index:00}";
        // The pivot's height is measured from the bottom: a frame from -394 to 6 gives 6 / 400 =
        // 0.015. Without the cast, integer division would give 0.
        var feet = new SKPoint(0.5f, (float)frame.Bottom / frame.Height);
        _atlases[atlas].Add(name, frame.Width, frame.Height, canvas => Easel.PaintFigure(canvas, frame, character, pose), feet);
        return _sprites[pose] = $"{character.Path}/{atlas}#{name}";
    }

    private string AddPortrait(string name, Pose pose)
    {
        _atlases[Poster].Add(name, Easel.PortraitSize, Easel.PortraitSize, canvas =>
            Easel.PaintPortrait(canvas, character, pose));
        return $"{character.Path}/{Poster}#{name}";
    }
}
