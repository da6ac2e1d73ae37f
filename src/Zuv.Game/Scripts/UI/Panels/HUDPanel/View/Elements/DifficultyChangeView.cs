/*
 * Lets the player step through the difficulties with two buttons. A click only sets the option;
 * the label follows through its subscription to the current difficulty, so it also shows changes
 * made elsewhere.
 */
using Core.Options.Abstraction;
using Core.Options.Config;
using R3;

public sealed class DifficultyChangeView(Label difficultyLabel, Button leftButton, Button rightButton) : Component
{
    private readonly Label _difficultyLabel = difficultyLabel;
    private readonly Button _leftButton = leftButton;
    private readonly Button _rifgtButton = rightButton;
    private readonly CompositeDisposable _disposables = [];
    private IOptionsService _options = null!;

    [Inject]
    public void Construct(IOptionsService options) => _options = options;

    protected override void OnCreate() => InitSubscriptions();

    protected override void OnDestroy() => DisposeSubscriptions();

    private void InitSubscriptions()
    {
        _options.Options.CurrentDifficulty.Subscribe(difficulty => _difficultyLabel.Text = $"{difficulty}").AddTo(_disposables);
        _leftButton.OnClick.Add(OnLeftButtonClick);
        _rifgtButton.OnClick.Add(OnRightButtonClick);
    }

    private void DisposeSubscriptions()
    {
        _leftButton.OnClick.Clear();
        _rifgtButton.OnClick.Clear();
        _disposables.Dispose();
    }

    private void OnLeftButtonClick() => Step(-1);

    private void OnRightButtonClick() => Step(1);

    private void Step(int direction)
    {
        var all = Enum.GetValues<OptionsServiceConfig.DifficultyType>();
        // Used as an index into the list of values, so the enum has to count up from 0 without
        // gaps.
        var current = (int)_options.Options.CurrentDifficulty.CurrentValue;
        // Adding the length keeps the index from going negative. With three values, left from 0
        // gives (3 + 0 - 1) % 3 = 2, and right from 2 gives 0.
        _options.SetDifficulty(all[(all.Length + current + direction) % all.Length]);
    }
}
