/*
 * Connects the crystal offer's button and the HUD refresh signal to the offer's presenter.
 * Construct must have supplied the presenter and the signal bus before OnStart, which hands over
 * the view model, initialises the presenter and only then lets clicks and signals reach it.
 * OnDestroy goes the other way, cutting the subscriptions before it disposes the presenter.
 */
using UI.Panels.HUDPanel.Signal;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Presenter;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View.Model;

namespace UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View;

public sealed class CrystalOfferElementView(CrystalOfferElementViewModel viewModel) : Component
{
    private readonly CrystalOfferElementViewModel _viewModel = viewModel;
    private CrystalOfferElementPresenter _presenter = null!;
    private SignalBus _signalBus = null!;

    [Inject]
    public void Construct(CrystalOfferElementPresenter presenter, SignalBus signalBus) =>
        (_presenter, _signalBus) = (presenter, signalBus);

    // Not on creation: the HUD is made before the ad placements are ready.
    protected override void OnStart()
    {
        _presenter.SetViewModel(_viewModel);
        _presenter.Initialize();
        InitializeSubscriptions();
    }

    protected override void OnDestroy()
    {
        DisposeSubscriptions();
        _presenter.Dispose();
    }

    private void InitializeSubscriptions()
    {
        _viewModel.Button.OnClick.Add(_presenter.OnAdButtonClick);
        _signalBus.Subscribe<HUDForceRefreshElementsSignal>(_presenter.UpdateState);
    }

    private void DisposeSubscriptions()
    {
        _viewModel.Button.OnClick.Clear();
        // Names the same method on the same presenter as the Subscribe call, so the two delegates
        // compare equal; a lambda would not match.
        _signalBus.Unsubscribe<HUDForceRefreshElementsSignal>(_presenter.UpdateState);
    }
}
