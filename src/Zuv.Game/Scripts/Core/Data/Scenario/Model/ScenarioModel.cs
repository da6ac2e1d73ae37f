namespace Core.Data.Scenario.Model;

/// <summary>The catalogue of seasons and songs. It is taken as written: a text or a list that it leaves out is null.</summary>
public sealed class ScenarioModel
{
    public string? scenarioVersion;
    public List<SeasonModel> seasons = null!;
}
