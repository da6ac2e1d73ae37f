/*
 * Lists the ad placements with their charges, and the prefix of their save keys.
 */
using Tools.Advertisements.AdPlacements.Model;

namespace Tools.Advertisements.AdPlacements.Config;

public sealed class AdPlacementConfig
{
    public enum PlacementAdType
    {
        /// <summary>
        /// The name is part of the save key, placement_state_Crystals, so renaming it loses the
        /// saved charges.
        /// </summary>
        Crystals,
    }

    public readonly Dictionary<PlacementAdType, PlacementConfigModel> AD_PLACEMENTS = new()
    {
        [PlacementAdType.Crystals] = new(MaxCharges: 1, MinutesPerCharge: 2.5f),
    };

    public readonly string PLACEMENT_STATE_KEY = "placement_state";
}
