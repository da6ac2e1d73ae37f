using Core.Bootstrap.Config;
using Core.GameState.Abstraction;
using Core.UIController.Signals;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.MessageWindow.Model;
using Utils.SceneUtils.Abstraction;
using static Core.UIController.UIControllerConfig;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace Core.GameState.Implementation;

/// <summary>Lasts as long as the song's scene, whose own objects run the song.</summary>
public sealed class GameplayState(
    SignalBus signalBus,
    SceneConfig sceneConfig,
    ISceneLoader sceneLoader,
    IGameStateMachine stateMachine) : IGameState
{
    // Counts entries and exits, so that a scene load that fails after the state was left leaves it alone.
    private int _visit;

    private string SceneName => sceneConfig.Scenes[SceneConfig.SceneType.Game];

    public void Enter(IGameStateData? data)
    {
        signalBus.Fire<UIOpenLoadingSignal>();
        LoadScene(++_visit).Forget();
        OpenGameplayHUD();
    }

    public void Exit()
    {
        _visit++;
        Scenes.Unload(SceneName).Forget();
    }

    /// <summary>
    /// Back to song selection with a message and no reward, for a song whose scene or resources could not be loaded.
    /// </summary>
    public void GiveUpLoading(Exception error)
    {
        Log.Error($"Could not load the song in {Song.currentSongMeta?.songPath}. {error.Message}");
        stateMachine.ChangeState<SelectionState>();
        signalBus.Fire(new UIOpenWindowSignal
        {
            WindowType = UIWindowType.MessageWindow,
            Data = new MessageWindowData { Message = "The song could not be loaded." },
        });
    }

    // The scene is built from resources too, and one that is missing or damaged stops it as it stops the song.
    private async Task LoadScene(int visit)
    {
        try
        {
            await sceneLoader.LoadSceneAsync(SceneName);
        }
        catch (Exception error) when (visit == _visit)
        {
            GiveUpLoading(error);
        }
    }

    private void OpenGameplayHUD() => signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Level });
}
