namespace ZuvEngine;

/// <summary>What sets one of the four lanes apart.</summary>
/// <param name="Angle">Degrees that turn an arrow pointing down to point this way.</param>
public sealed record Lane(string Name, Color Color, float Angle)
{
    public const int Count = 4;

    public static IReadOnlyList<Lane> All { get; } =
    [
        new("Left", Options.OPTIONS_COLOR_1, -90),
        new("Down", Options.OPTIONS_COLOR_2, 0),
        new("Up", Options.OPTIONS_COLOR_3, -180),
        new("Right", Options.OPTIONS_COLOR_4, 90),
    ];

    public string SingAnimation { get; } = $"Sing {Name}";

    public string MissAnimation { get; } = $"Sing {Name} Miss";
}
