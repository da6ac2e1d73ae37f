/*
 * Gives the resource path from which the catalogue is loaded.
 */
namespace Core.Data.Scenario.Config;

public sealed class ScenarioServiceConfig
{
    public readonly string SCENARIO_PATH = "Scenario/scenario";
}
