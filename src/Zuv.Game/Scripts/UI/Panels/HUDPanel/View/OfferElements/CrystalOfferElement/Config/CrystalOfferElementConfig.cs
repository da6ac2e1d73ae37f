/*
 * Sets the crystals paid per reward and the key that marks the free one claimed.
 */
namespace UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Config;

public sealed class CrystalOfferElementConfig
{
    public readonly int REWARD_CRYSTALS = 100;
    public readonly string FREE_CRYSTAL_REWARD_CLAIMED_KEY = "free_crystal_reward_claimed";
}
