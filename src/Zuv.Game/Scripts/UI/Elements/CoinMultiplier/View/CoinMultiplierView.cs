/*
 * Joins the multiplier's widgets to its presenter. The presenter is injected through Construct,
 * and the owner then calls Initialize with the reward, which starts the arrow and connects both
 * buttons. Destroying the component disconnects them and stops the arrow.
 */
using Core.Options.Config;
using UI.Elements.CoinMultiplier.Presenter;
using UI.Elements.CoinMultiplier.View.Model;

namespace UI.Elements.CoinMultiplier.View;

public sealed class CoinMultiplierView(CoinMultiplierViewModel viewModel) : Component
{
    private readonly CoinMultiplierViewModel _viewModel = viewModel;
    private CoinMultiplierPresenter _presenter = null!;

    [Inject]
    public void Construct(CoinMultiplierPresenter presenter) => _presenter = presenter;

    /// <param name="currentCoins">The song's reward, which the player has already.</param>
    /// <param name="onRewarded">Is given the crystals that the ad has earned on top of that.</param>
    public void Initialize(int currentCoins, OptionsServiceConfig.DifficultyType difficulty, Action<int>? onRewarded)
    {
        // The presenter reads the arrow and labels as soon as it is initialized, so it must have
        // the view model first.
        _presenter.SetViewModel(_viewModel);
        _presenter.Initialize(currentCoins, difficulty, onRewarded);
        InitializeSubscriptions();
    }

    protected override void OnDestroy()
    {
        DisposeSubscriptions();
        _presenter.Dispose();
    }

    private void InitializeSubscriptions()
    {
        // Both buttons share one handler, whose flag lets a press on either block the other.
        _viewModel.AdButton.OnClick.Add(_presenter.OnAdButtonClick);
        _viewModel.ScaleAdButton.OnClick.Add(_presenter.OnAdButtonClick);
    }

    private void DisposeSubscriptions()
    {
        _viewModel.AdButton.OnClick.Clear();
        _viewModel.ScaleAdButton.OnClick.Clear();
    }
}
