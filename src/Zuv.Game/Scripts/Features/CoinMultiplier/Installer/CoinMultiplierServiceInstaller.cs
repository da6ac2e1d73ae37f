/*
 * Registers the multiplier service under both its own type and its interface, and gives it a new
 * config.
 */
using Autofac;
using Features.CoinMultiplier.Config;
using Features.CoinMultiplier.Implementation;

namespace Features.CoinMultiplier.Installer;

public sealed class CoinMultiplierServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<CoinMultiplierService>().AsSelf().AsImplementedInterfaces().Given(new CoinMultiplierServiceConfig());
}
