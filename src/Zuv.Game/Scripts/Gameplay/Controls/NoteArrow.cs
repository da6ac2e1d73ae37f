/// <summary>An arrow with a backing and a glow, as a note or a lane button shows it.</summary>
public sealed class NoteArrow(SpriteRenderer arrow, SpriteRenderer back, SpriteRenderer glow) : Component
{
    private const float GlowSeconds = 0.2f;

    private readonly SpriteRenderer _arrow = arrow;
    private readonly SpriteRenderer _back = back;
    private readonly SpriteRenderer _glow = glow;

    // The glow is faded by hand, because a tween would be garbage at every press.
    private (float From, float To, float Progress) _fade = (0, 0, 1);

    public SpriteRenderer ArrowSprite => _arrow;

    /// <summary>The alphas stay as they are.</summary>
    public void SetColor(Color color) =>
        (_arrow.Color, _glow.Color) = (color.WithAlpha(_arrow.Alpha), color.WithAlpha(_glow.Alpha));

    public void Rotate(float degrees) => _arrow.Node.Angle = degrees;

    public void StartGlowAnim() => _fade = (_glow.Alpha, 1, 0);

    public void FinishGlowAnim() => _fade = (_glow.Alpha, 0, 0);

    public void SetGlowAlpha(float alpha) => _glow.Alpha = alpha;

    public void SetArrowAlpha(float alpha) => _arrow.Alpha = _back.Alpha = alpha;

    protected override void LateUpdate()
    {
        if (_fade.Progress >= 1)
            return;
        _fade.Progress = Math.Min(_fade.Progress + Time.Delta / GlowSeconds, 1);
        _glow.Alpha = float.Lerp(_fade.From, _fade.To, _fade.Progress);
    }
}
