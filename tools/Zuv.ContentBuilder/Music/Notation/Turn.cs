namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>Whole bars of melody, and who sings them.</summary>
internal sealed record Turn(Side Side, string Melody)
{
    public int Bars => Grid.CountBars(Melody);

    /// <summary>The opponent sings a line and the player sings it back.</summary>
    public static Turn[] Echo(string melody) => Trade(melody, melody);

    /// <summary>The opponent calls and the player answers.</summary>
    public static Turn[] Trade(string call, string answer) => [new(Side.Opponent, call), new(Side.Player, answer)];
}
