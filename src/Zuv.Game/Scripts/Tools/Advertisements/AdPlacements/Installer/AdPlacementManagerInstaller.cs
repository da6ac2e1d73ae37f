/*
 * Registers the placement manager with a config that is created here, not resolved from the
 * container.
 */
using Autofac;
using Tools.Advertisements.AdPlacements.Config;
using Tools.Advertisements.AdPlacements.Implementation;

namespace Tools.Advertisements.AdPlacements.Installer;

public sealed class AdPlacementManagerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<AdPlacementManager>().Given(new AdPlacementConfig());
}
