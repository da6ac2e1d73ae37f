/*
 * Keeps a label equal to the player's crystal count by subscribing to it for as long as the
 * component lives.
 */
using Features.CrystalController.Implementation;
using R3;

namespace UI.Panels.HUDPanel.View.Elements;

public sealed class CrystalCounterView(Label crystalLabel) : Component
{
    private readonly Label _crystalLabel = crystalLabel;
    private readonly CompositeDisposable _disposables = [];
    private ICrystalController _crystalController = null!;

    [Inject]
    public void Construct(ICrystalController crystalController) => _crystalController = crystalController;

    /// <summary>
    /// Needs the controller, so Construct must have run before.
    /// </summary>
    protected override void OnCreate() =>
        _crystalController.CrystalCount.Subscribe(count => _crystalLabel.Text = $"{count}").AddTo(_disposables);

    /// <summary>
    /// Ends the subscription, which would otherwise go on writing to the label.
    /// </summary>
    protected override void OnDestroy() => _disposables.Dispose();
}
