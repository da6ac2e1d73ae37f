/*
 * Collects the registrations of the game's long-lived services in one Autofac module. Load binds
 * the shared config objects, declares the focus signal and then adds the installer of each
 * feature. It only registers: Autofac creates a service when something asks for it, unless its
 * registration says otherwise. The outside services are not among these; PlatformInstaller
 * registers them, along with the Settings that GlobalConfig needs, so both modules belong in one
 * container.
 */
using Autofac;
using Core.AudioController.Installer;
using Core.Bootstrap.Config;
using Core.Bootstrap.Signals;
using Core.Data.PlayerState.Installer;
using Core.Data.Progress.Installer;
using Core.Data.Scenario.Installer;
using Core.Data.SessionState.Installer;
using Core.GameState.Installer;
using Core.Options.Installer;
using Core.SongLoader.Installer;
using Core.Timers.Installer;
using Core.UIController;
using Core.Utils.FileUtilities.Installer;
using Features.CoinMultiplier.Installer;
using Features.CrystalController.Installer;
using Features.Skins.Installer;
using Tools.Advertisements.AdManager.General.Installer;
using Tools.Advertisements.AdPlacements.Installer;
using Tools.Analytics.CrashReporting.Installer;
using Tools.LogUtil.Installer;
using Tools.NTPDate.Installer;
using UI.Panels.HUDPanel.Installer;
using UI.Panels.LoadingPanel.Installer;
using Utils.SceneUtils.Installer;
using Utils.ScreenUtils.Installer;
using ZuvEngine.Installer;

namespace Core.Bootstrap.Installer;

/// <summary>The composition root: every service that lives as long as the game.</summary>
public sealed class ProjectInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        BindObjects(builder);
        InstallSignals(builder);
        InstallInstallers(builder);
    }

    /// <summary>
    /// Config that several services share. AudioControllerConfig is absent because its installer
    /// binds it privately.
    /// </summary>
    private static void BindObjects(ContainerBuilder builder)
    {
        builder.BindSingle<SceneConfig>();
        builder.BindSingle<GlobalConfig>();
        // Has to be a single object: Bootstrapper writes the debug flag into it, and readers must
        // see that same instance.
        builder.BindSingle<BootOptions>();
    }

    /// <summary>
    /// Fired by Bootstrapper and heard by AudioController.
    /// </summary>
    private static void InstallSignals(ContainerBuilder builder) => builder.DeclareSignal<FocusChangedSignal>();

    /// <summary>
    /// Constructor arguments are matched when a service is resolved, so a module may stand before
    /// those it depends on. Order counts where two modules register the same service, as Autofac by
    /// default gives out the last. This form of RegisterModule needs a constructor without
    /// parameters, so a module that takes arguments, as PlatformInstaller does, has to be
    /// registered as an instance.
    /// </summary>
    private static void InstallInstallers(ContainerBuilder builder) => builder
        .RegisterModule<SceneUtilsInstaller>()
        .RegisterModule<GameStateInstaller>()
        .RegisterModule<SignalBusInstaller>()
        .RegisterModule<FileUtilsInstaller>()
        .RegisterModule<NTPDateInstaller>()
        .RegisterModule<LogUtilInstaller>()
        .RegisterModule<ScenarioServiceInstaller>()
        .RegisterModule<HUDPanelInstaller>()
        .RegisterModule<AdManagerInstaller>()
        .RegisterModule<AdPlacementManagerInstaller>()
        .RegisterModule<LoadingPanelInstaller>()
        .RegisterModule<PlayerStateInstaller>()
        .RegisterModule<CrystalControllerInstaller>()
        .RegisterModule<SkinsInstaller>()
        .RegisterModule<ZuvSongInstaller>()
        .RegisterModule<OptionsServiceInstaller>()
        .RegisterModule<UIControllerInstaller>()
        .RegisterModule<AudioControllerInstaller>()
        .RegisterModule<TimersInstaller>()
        .RegisterModule<ProgressServiceInstaller>()
        .RegisterModule<SessionStateServiceInstaller>()
        .RegisterModule<ScreenHelperInstaller>()
        .RegisterModule<SongLoaderInstaller>()
        .RegisterModule<CoinMultiplierServiceInstaller>()
        .RegisterModule<CrashReportingServiceInstaller>();
}
