using Kestrune;

namespace UI.Elements;

/// <summary>A character as a list shows it: the first frame of one animation, which loads without the other frames.</summary>
public sealed record CharacterPoster(Character Character, SpriteAnimation Animation, Sprite Sprite)
{
    /// <returns>Null, after a warning, if the character, the animation or the frame is missing.</returns>
    public static CharacterPoster? Load(string path, string animationName)
    {
        var character = Resources.Load<Character>(path);
        if (character?.animations.Find(animation => animation.Name == animationName) is { Frames: [{ Sprite: { } sprite }, ..] } found)
            return new CharacterPoster(character, found, sprite);

        Log.Warning($"\"{path}\" has no picture of \"{animationName}\" to show.");
        return null;
    }
}
