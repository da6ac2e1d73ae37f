namespace ZuvEngine;

public static class ReceptorStates
{
    public const string Normal = "Normal";

    /// <summary>A press that took no note.</summary>
    public const string Pressed = "Pressed";

    /// <summary>A note was hit.</summary>
    public const string Activated = "Activated";
}
