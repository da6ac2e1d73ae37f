namespace UI.Elements.Motion;

public static class BannerAnimation
{
    private const float Delay = 0.2f;
    private const float BumpStroke = 0.1f;

    /// <summary>Sends a result's banner away by an offset, and after a moment flies it back to land with a bump.</summary>
    /// <param name="bump">Its scale at the height of the bump, relative to its own.</param>
    public static void FlyIn(this RectNode banner, Vector2 offset, float seconds, float bump)
    {
        var (position, scale) = (banner.AnchoredPosition, banner.LocalScale);
        banner.AnchoredPosition += offset;
        new Sequence(banner)
            .ThenWait(Delay)
            .Then(banner.SlideTo(position, seconds).Eased(Ease.QuadOut))
            .Then(banner.ScaleTo(scale * bump, BumpStroke))
            .Then(banner.ScaleTo(scale, BumpStroke));
    }
}
