/*
 * Binds the scenario service and gives it the config that holds the catalogue's resource path.
 */
using Autofac;
using Core.Data.Scenario.Config;
using Core.Data.Scenario.Implementation;

namespace Core.Data.Scenario.Installer;

public sealed class ScenarioServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<ScenarioService>().Given(new ScenarioServiceConfig());
}
