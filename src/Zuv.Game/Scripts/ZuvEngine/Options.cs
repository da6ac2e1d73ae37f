namespace ZuvEngine;

/// <summary>How the game is tuned.</summary>
public static class Options
{
    public static readonly Color OPTIONS_COLOR_1 = Color.Hex(0xFFCC00);
    public static readonly Color OPTIONS_COLOR_2 = Color.Hex(0xAAFF00);
    public static readonly Color OPTIONS_COLOR_3 = Color.Hex(0xFF7F00);
    public static readonly Color OPTIONS_COLOR_4 = Color.Hex(0xFF00B3);

    /// <summary>By lane.</summary>
    public static readonly IReadOnlyList<Color> OPTIONS_COLORS =
        [OPTIONS_COLOR_1, OPTIONS_COLOR_2, OPTIONS_COLOR_3, OPTIONS_COLOR_4];

    public static readonly bool OPTIONS_DOWNSCROLL = true;

    /// <summary>Only the human's side shows its notes.</summary>
    public static readonly bool OPTIONS_MIDDLECROLL = true;

    /// <summary>A press that takes no note costs nothing.</summary>
    public static readonly bool OPTIONS_GHOSTTAPPING = true;

    public static readonly bool OPTIONS_SONG_DURATION = true;

    // Milliseconds on each side of a note's time.
    public static readonly int HIT_ROOM_EASY = 200;
    public static readonly int HIT_ROOM_NORMAL = 160;
    public static readonly int HIT_ROOM_HARD = 130;

    // World units from the screen's edges to the middle of each pair of lanes.
    public static readonly float NOTE_CONTAINER_OFFSET_ULTRA_WIDE = 3.5f;
    public static readonly float NOTE_CONTAINER_OFFSET_STANDARD = 2.7f;
    public static readonly float NOTE_CONTAINER_OFFSET_SQUARE = 1.8f;

    public static readonly int HEALTH_SICK = 10;
    public static readonly int HEALTH_GOOD = 7;
    public static readonly int HEALTH_BAD = 3;
    public static readonly int HEALTH_SHIT = 1;
    public static readonly int HEALTH_MISS = 25;

    public static readonly float MAX_SPEED_EASY = 1.5f;
    public static readonly float MAX_SPEED_NORMAL = 2;
}
