namespace Zuv.Game.Editors;

/// <summary>
/// A curtain to change scenes behind. The first one to start outlives its scene, and later ones remove themselves.
/// </summary>
public sealed class LoadingTransition(CanvasGroup curtain) : Component
{
    private const float FadeSeconds = 0.3f;

    private Action? _whenCovered;

    public static LoadingTransition? instance { get; private set; }

    /// <summary>The curtain is down, or on its way there.</summary>
    public bool toggled { get; private set; }

    /// <summary>Covers the screen, runs the action and uncovers it. Does nothing while it is already at that.</summary>
    public void Show(Action action)
    {
        if (!toggled)
            (toggled, _whenCovered) = (true, action);
    }

    public void Hide() => (toggled, _whenCovered) = (false, null);

    protected override void OnStart()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.OutliveScenes();
    }

    protected override void Update()
    {
        if (curtain.Alpha >= 1 && _whenCovered is { } action)
        {
            Hide();
            action();
            return;
        }

        // The frame that loaded a scene may have been a long one, and mustn't swallow the fade.
        var step = Math.Min(Time.UnscaledDelta, 0.05f) / FadeSeconds;
        curtain.Alpha = Math.Clamp(curtain.Alpha + (toggled ? step : -step), 0, 1);
        curtain.BlocksPointer = toggled;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
