namespace Features.Skins.Model;

/// <summary>A skin's price. A cost of 0 means that it can't be had that way; with both at 0 it is everybody's.</summary>
public sealed class SkinModel
{
    public int adsCost;
    public int crystalCost;

    public bool IsFree => adsCost == 0 && crystalCost == 0;
}
