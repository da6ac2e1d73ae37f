namespace ZuvEngine;

/// <summary>What sets one of the four lanes apart.</summary>
/// <param name="Angle">Degrees that turn an arrow pointing down to point this way.</param>
public sealed record Lane(int Index, string Name, Color Color, float Angle)
{
    public const int Count = 4;

    public static Lane Left { get; } = new(0, "Left", Options.OPTIONS_COLOR_1, -90);

    public static Lane Down { get; } = new(1, "Down", Options.OPTIONS_COLOR_2, 0);

    public static Lane Up { get; } = new(2, "Up", Options.OPTIONS_COLOR_3, -180);

    public static Lane Right { get; } = new(3, "Right", Options.OPTIONS_COLOR_4, 90);

    public static IReadOnlyList<Lane> All { get; } = [Left, Down, Up, Right];

    public string SingAnimation { get; } = $"Sing {Name}";

    public string MissAnimation { get; } = $"Sing {Name} Miss";
}
