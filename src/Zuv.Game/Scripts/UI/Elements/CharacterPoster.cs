using Kestrune;

namespace UI.Elements;

/// <summary>A character as a list shows it: the first frame of one animation, which loads without the other frames.</summary>
public sealed record CharacterPoster(Character Character, SpriteAnimation Animation, Sprite Sprite)
{
    /// <returns>Null, after a warning, if the character, the animation or the frame is missing.</returns>
    public static CharacterPoster? Load(string path, string animationName)
    {
        var poster = Find(path, animationName);
        if (poster == null)
            Log.Warning($"\"{path}\" has no picture of \"{animationName}\" to show.");
        return poster;
    }

    /// <summary>What <see cref="Load"/> gives for each path, decoded on all cores at once.</summary>
    public static List<CharacterPoster?> LoadAll(List<string> paths, string animationName)
    {
        Parallel.ForEach(paths, path => Find(path, animationName));
        return paths.ConvertAll(path => Load(path, animationName));
    }

    private static CharacterPoster? Find(string path, string animationName)
    {
        var character = Resources.Load<Character>(path);
        var animation = character?.animations.Find(candidate => candidate.Name == animationName);
        return character != null && animation?.Frames is [{ Sprite: { } sprite }, ..] ? new(character, animation, sprite) : null;
    }
}
