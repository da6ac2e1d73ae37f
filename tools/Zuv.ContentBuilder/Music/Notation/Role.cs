namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>How an instrument reads its figures. <c>X</c>, <c>x</c> and <c>o</c> strike it, loud to soft.</summary>
internal enum Role
{
    /// <summary>Strikes its first key; a digit picks one of its keys.</summary>
    Drum,

    /// <summary>
    /// Strikes the root; <c>3 5 7 8</c> are the chord's degrees, <c>v</c> the fifth below, and <c>&gt;</c> leads into the
    /// next beat's root from a semitone below.
    /// </summary>
    Bass,

    /// <summary>Reads as a bass does, and adds the fifth and the octave to a struck root.</summary>
    PowerChords,

    /// <summary>Strikes the whole chord; a digit picks one tone, counting upwards through the octaves.</summary>
    Chords,

    /// <summary>Reads a melody.</summary>
    Lead,
}
