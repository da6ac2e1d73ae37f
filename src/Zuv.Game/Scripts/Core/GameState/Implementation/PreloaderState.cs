/*
 * Starts the services and reports the outcome through StartupStatus. Enter launches
 * InitializeServices without waiting for its end and then opens the startup panel, so the panel
 * can show while resources load. The services are set up in a fixed order, with the path of the
 * resource in use noted for a failure report. Advertising is set up only when the state is left.
 */
using Autofac;
using Core.AudioController.Abstraction;
using Core.Data.PlayerState.Implementation;
using Core.Data.Progress.Implementation;
using Core.Data.Scenario.Implementation;
using Core.GameState.Abstraction;
using Core.Options.Abstraction;
using Core.UIController.Signals;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using Tools.Advertisements.AdManager.General.Abstraction;
using Tools.Advertisements.AdPlacements.Abstraction;
using Tools.Analytics.CrashReporting.Abstraction;
using static Core.UIController.UIControllerConfig;

namespace Core.GameState.Implementation;

/// <summary>Gets the services ready behind the startup panel.</summary>
public sealed class PreloaderState(
    IAdManager adManager,
    IAdPlacementManager adPlacements,
    UIController.UIController uiController,
    ILifetimeScope container,
    IScenarioService scenario,
    IProgressService progress,
    ICrystalController crystals,
    IOptionsService options,
    IAudioController audio,
    ISkinController skins,
    SignalBus signalBus,
    ICrashReportingService crashReporting,
    SaveNotice saveNotice,
    StartupStatus status) : IGameState
{
    public void Enter(IGameStateData? data)
    {
        // This runs synchronously up to the first await that has to wait, so the UI controller is
        // initialised before the panel is asked for.
        InitializeServices().Forget();
        LoadStartupPanel();
    }

    public void Exit() => SecondaryInitialize();

    private void SecondaryInitialize()
    {
        adManager.Initialize(isInterstitialAvailable: false);
        adPlacements.Initialize();
    }

    private async Task InitializeServices()
    {
        string? resourceInUse = null;
        try
        {
            uiController.Initialize(container);
            saveNotice.Initialize();

            resourceInUse = scenario.ResourcePath;
            // Progress is built from the catalogue, so this must be awaited first. Blank catalogue
            // text throws only in progress.Initialize, while resourceInUse still names the
            // scenario.
            await scenario.Initialize();
            progress.Initialize();
            crystals.Initialize();

            resourceInUse = skins.ResourcePath;
            await skins.Initialize();

            // What follows doesn't load a resource tracked here, so a failure from now on is
            // reported without a path.
            resourceInUse = null;
            options.Initialize();
            audio.Initialize();
            crashReporting.Initialize();
            status.Succeed();
        }
        catch
        {
            // The status is set before the exception goes on, so that whoever waits for startup
            // learns that it has failed.
            status.Fail(resourceInUse);
            throw;
        }
    }

    private void LoadStartupPanel()
    {
        // An error in opening the panel is logged and goes no further, so the change of state
        // still completes.
        try
        {
            signalBus.Fire(new UIOpenPanelSignal { PanelType = UIPanelType.StartupPanel, NeedsLoadingPanel = false });
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
