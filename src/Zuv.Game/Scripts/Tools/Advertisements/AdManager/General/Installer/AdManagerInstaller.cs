/*
 * Registers the ad manager as the one shared IAdManager and pulls in the module that registers the
 * format managers it depends on.
 */
using Autofac;
using Tools.Advertisements.AdManager.General.Abstraction;
using Tools.Advertisements.AdManager.Mediation.Config;
using Tools.Advertisements.AdManager.Mediation.Implementation;
using Tools.Advertisements.AdManager.Mediation.Installer;
using Zuv.Game.Platform;

namespace Tools.Advertisements.AdManager.General.Installer;

public sealed class AdManagerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // The config is built from the context because it needs the resolved Settings.
        builder.RegisterType<MediationAdManager>().As<IAdManager>().SingleInstance()
            .Given(context => new MediationAdManagerConfig(context.Resolve<Settings>()));
        builder.RegisterModule<MediationAdManagerInstaller>();
    }
}
