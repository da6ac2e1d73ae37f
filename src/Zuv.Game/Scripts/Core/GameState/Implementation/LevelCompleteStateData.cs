/*
 * Carries a song's result to LevelCompleteState, which copies it into the panel's model and keeps
 * no reference to it.
 */
using Core.GameState.Abstraction;

namespace Core.GameState.Implementation;

public sealed class LevelCompleteStateData : IGameStateData
{
    public int Score { get; set; }

    /// <summary>In percent.</summary>
    public float Accuracy { get; set; }

    public int Mistakes { get; set; }

    /// <summary>Already in the wallet.</summary>
    public int CrystalReward { get; set; }
}
