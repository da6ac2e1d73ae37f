/// <summary>The values of <see cref="Song.modeOfPlay"/>.</summary>
public static class PlayModes
{
    public const int Solo = 1;
    public const int AsOpponent = 2;
    public const int TwoPlayers = 3;
    public const int Automatic = 4;
}
