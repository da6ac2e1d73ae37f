namespace Zuv.ContentBuilder.Characters.Rig;

internal enum Mood
{
    /// <summary>The character's own resting face.</summary>
    Easy,
    Bright,
    Fierce,
    Blink,

    /// <summary>Eyes shut in a smile.</summary>
    Bliss,

    /// <summary>Eyes screwed shut.</summary>
    Wince,
    Shock,
    Dizzy,
}
