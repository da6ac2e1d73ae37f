namespace UI.Elements.ProgressBar;

public sealed class ProgressBarView(Image progressFill) : Component
{
    private readonly Image _progressFill = progressFill;

    /// <summary>In percent.</summary>
    public int Progress
    {
        set => _progressFill.FillAmount = value / 100f;
    }

    /// <summary>Moves at an even pace, through whole percentages. The task is cancelled if the bar is destroyed.</summary>
    public Task Run(int from, int to, float seconds) =>
        Tween.To(this, () => from, value => Progress = (int)MathF.Round(value), to, seconds)
            .Eased(Ease.Linear)
            .Finished(Lifetime);

    protected override void OnCreate() => Progress = 0;
}
