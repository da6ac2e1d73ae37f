/*
 * Registers each format manager as one shared instance under its own class, which is how
 * MediationAdManager asks for them.
 */
using Autofac;
using Tools.Advertisements.AdManager.Mediation.Implementation;

namespace Tools.Advertisements.AdManager.Mediation.Installer;

public sealed class MediationAdManagerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterType<MediationRewardAdManager>().SingleInstance().Managed();
        builder.RegisterType<MediationInterstitialAdManager>().SingleInstance().Managed();
    }
}
