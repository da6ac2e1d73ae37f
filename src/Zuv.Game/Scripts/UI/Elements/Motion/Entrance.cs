namespace UI.Elements.Motion;

/// <summary>Fades and springs its rectangle in each time it comes on screen. It can be clicked all along.</summary>
public sealed class Entrance : Widget
{
    private const float Duration = 0.22f;
    private const float StartAlpha = 0.1f;

    private readonly CanvasGroup _group = new();
    private float _age;

    /// <summary>1 for a plain fade, which leaves the scale to others.</summary>
    public float StartScale { get; init; } = 0.88f;

    /// <summary>In seconds.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds by which it follows the sibling before it, for a row of cards.</summary>
    public float Stagger { get; init; }

    protected override void OnAttach() => Node.Attach(_group);

    protected override void OnEnable()
    {
        var place = Node.Parent!.Children.TakeWhile(sibling => sibling != Node).Count(sibling => !sibling.IsDestroyed);
        _age = -(Delay + Stagger * place);
        Show();
    }

    protected override void Update()
    {
        if (_age >= Duration)
            return;

        // A screen's first frame can be a long one, which mustn't swallow the whole entrance.
        _age += Math.Min(Time.UnscaledDelta, Duration / 5);
        Show();
    }

    private void Show()
    {
        var progress = Math.Clamp(_age / Duration, 0, 1);
        _group.Alpha = _age < 0 ? 0 : float.Lerp(StartAlpha, 1, Ease.QuadOut(Math.Min(2 * progress, 1)));
        if (StartScale != 1)
            Node.LocalScale = new Vector3(float.Lerp(StartScale, 1, Ease.BackOut(progress)));
    }
}
