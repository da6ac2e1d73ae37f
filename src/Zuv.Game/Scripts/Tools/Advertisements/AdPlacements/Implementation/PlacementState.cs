namespace Tools.Advertisements.AdPlacements.Implementation;

public sealed class PlacementState
{
    /// <summary>When each charge that has yet to come back was used: in UTC, oldest first.</summary>
    public List<DateTime> ChargeTimestamps = [];
}
