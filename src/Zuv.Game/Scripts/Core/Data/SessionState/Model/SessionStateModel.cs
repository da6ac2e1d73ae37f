using Core.Data.Scenario.Model;

namespace Core.Data.SessionState.Model;

/// <summary>What is remembered only until the game closes.</summary>
public sealed class SessionStateModel
{
    public SeasonModel? LastOpenedSeason { get; set; }
}
