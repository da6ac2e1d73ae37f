namespace Zuv.Game.Templates;

/// <summary>The game's cameras and canvases, back to front.</summary>
public static class DrawOrders
{
    public const int Backdrop = -10;
    public const int Stage = 0;
    public const int Lanes = 10;

    /// <summary>The canvases that belong to a scene: the song's, an editor's.</summary>
    public const int Scene = 20;
    public const int Menus = 100;
    public const int Transition = 200;
    public const int Console = 300;
    public const int Ad = 400;
}
