/*
 * Runs the level-complete panel: it flies in the win image, starts the coin multiplier and goes to
 * the selection state when the player taps to continue. SetDataModel has to come before
 * StartLevelCompleteFlow, because the multiplier is given the reward as it stands at that moment.
 * A payout comes back through a callback that updates the wallet, the shared reward value and the
 * view.
 */
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Core.UIController;
using Features.CrystalController.Implementation;
using UI.Elements.Motion;
using UI.Panels.LevelCompletePanel.Model;
using UI.Panels.LevelCompletePanel.View.Model;

namespace UI.Panels.LevelCompletePanel.Presenter;

public sealed class LevelCompletePresenter(
    ICrystalController crystalController,
    IGameStateMachine stateMachine,
    IOptionsService options) : AbstractPresenter<LevelCompletePanelViewModel>
{
    /// <summary>
    /// Until SetDataModel is called, an empty model gives a reward of 0.
    /// </summary>
    private LevelCompleteData _data = new();

    public void SetDataModel(LevelCompleteData data) => _data = data;

    public void StartLevelCompleteFlow()
    {
        AnimateWinLabel();
        InitializeMultiplier();
    }

    public void OnTapToContinueButtonClick() => stateMachine.ChangeState<SelectionState>();

    /// <summary>Stops every tween in the game, which is why the panel's scope is not bound to call it.</summary>
    public override void Dispose() => Tween.CancelAll();

    private void AnimateWinLabel() => _view.WinImage.FlyIn(new Vector2(0, Screen.Height / 2f), seconds: 0.2f, bump: 1.2f);

    private void InitializeMultiplier() => _view.CoinMultiplierView.Initialize(
        _data.CrystalReward.Value, options.Options.CurrentDifficulty.CurrentValue, OnMultiplierRewardReceived);

    private void OnMultiplierRewardReceived(int coinsAmount)
    {
        // The amount is what is added, not the new total: with a reward of 50 and a payout of 100,
        // the wallet gains 100 and the panel shows 150.
        crystalController.AddCrystals(coinsAmount);
        _data.CrystalReward.Value += coinsAmount;
        UpdateViewAfterMultiplyReward();
    }

    private void UpdateViewAfterMultiplyReward()
    {
        _view.CoinMultiplierView.Node.Active = false;
        _view.TapToContinueLabel.Text = "Tap To Continue";
        StartTapToContinuePulsation();
    }

    private void StartTapToContinuePulsation() =>
        _view.TapToContinueLabel.Node.ScaleTo(1.1f, seconds: 1).Eased(Ease.QuadInOut).Loop(Looping.BackAndForth);
}
