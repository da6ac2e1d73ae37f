namespace ZuvEngine;

/// <summary>The states of the death screen's animator.</summary>
public static class DeathStates
{
    public const string Dead = "Dead";

    /// <summary>The player has asked by key for another try.</summary>
    public const string Confirm = "Dead Confirm";
}
