namespace ZuvEngine;

/// <summary>The order of a frame of play. Input goes before the notes, so that none is missed in the frame it is hit.</summary>
public static class UpdateOrders
{
    public const int Song = -40;
    public const int Pause = -30;
    public const int LaneButtons = -20;
    public const int Player = -10;
    public const int Notes = 0;
}
