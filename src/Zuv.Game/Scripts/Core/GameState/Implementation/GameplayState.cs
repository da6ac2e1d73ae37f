using Core.Bootstrap.Config;
using Core.GameState.Abstraction;
using Core.UIController.Signals;
using UI.Panels.HUDPanel.Signal;
using Utils.SceneUtils.Abstraction;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace Core.GameState.Implementation;

/// <summary>Lasts as long as the song's scene, whose own objects run the song.</summary>
public sealed class GameplayState(SignalBus signalBus, SceneConfig sceneConfig, ISceneLoader sceneLoader) : IGameState
{
    private string SceneName => sceneConfig.Scenes[SceneConfig.SceneType.Game];

    public void Enter(IGameStateData? data)
    {
        signalBus.Fire<UIOpenLoadingSignal>();
        sceneLoader.LoadSceneAsync(SceneName).Forget();
        OpenGameplayHUD();
    }

    public void Exit() => Scenes.Unload(SceneName).Forget();

    private void OpenGameplayHUD() => signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Level });
}
