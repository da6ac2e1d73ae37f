namespace Zuv.Game.Platform;

public sealed record AdReward(string Label, int Amount);

public interface IRewardedAdFormat : IAdFormat
{
    /// <summary>Comes before <see cref="IAdFormat.Hidden"/>, if the ad was watched to its end.</summary>
    event Action<AdReport, AdReward>? RewardReceived;
}
