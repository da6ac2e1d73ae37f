namespace Zuv.Engine;

/// <summary>Fades or disables its node and all below it together.</summary>
public sealed class CanvasGroup : Component, IHasAlpha
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls don't answer, though they still hide what lies behind them from the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Its controls answer even while a group further up isn't interactable.</summary>
    public bool IgnoresGroupsAbove { get; set; }

    /// <summary>When off, the pointer passes through as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;
}
