namespace Tools.Advertisements.AdPlacements.Model;

/// <param name="MinutesPerCharge">How long a used charge takes to come back.</param>
public readonly record struct PlacementConfigModel(int MaxCharges, float MinutesPerCharge);
