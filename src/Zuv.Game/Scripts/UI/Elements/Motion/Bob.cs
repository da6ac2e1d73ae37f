namespace UI.Elements.Motion;

/// <summary>Floats its rectangle up and down about the place it was given.</summary>
/// <param name="reach">In canvas units.</param>
/// <param name="period">In seconds.</param>
/// <param name="lag">A share of the period, to make a wave of several.</param>
public sealed class Bob(float reach, float period, float lag = 0) : Widget
{
    private Vector2 _home;

    protected override void OnCreate() => _home = Rect.AnchoredPosition;

    protected override void Update()
    {
        var turns = (float)(Time.UnscaledElapsed.TotalSeconds / period % 1) - lag;
        Rect.AnchoredPosition = _home + new Vector2(0, reach * float.SinPi(2 * turns));
    }
}
