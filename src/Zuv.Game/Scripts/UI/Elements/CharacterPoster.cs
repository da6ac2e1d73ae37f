using Kestrune;

namespace UI.Elements;

/// <summary>A character as a list shows it: the first frame of one animation, which loads without the other frames.</summary>
public sealed record CharacterPoster(Character Character, SpriteAnimation Animation, Sprite Sprite)
{
    /// <returns>Null, after a warning, if the character, the animation or the frame is missing.</returns>
    public static CharacterPoster? Load(string path, string animationName)
    {
        var character = Resources.Load<Character>(path);
        var animation = character?.animations.Find(candidate => candidate.Name == animationName);
        if (character != null && animation?.Frames is [{ Sprite: { } sprite }, ..])
            return new CharacterPoster(character, animation, sprite);

        Log.Warning($"\"{path}\" has no picture of \"{animationName}\" to show.");
        return null;
    }
}
