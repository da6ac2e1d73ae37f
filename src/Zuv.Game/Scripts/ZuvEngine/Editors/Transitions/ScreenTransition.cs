namespace Zuv.Game.Editors;

/// <summary>Swaps two screens of one scene behind an image that fades in and out again.</summary>
public sealed class ScreenTransition : Component
{
    private const float FadeSeconds = 0.45f;

    public static ScreenTransition? instance { get; private set; }

    /// <summary>The control to focus afterwards on a games console. On a desktop, buttons take no focus.</summary>
    public static Control? nextButton { get; private set; }

    public required Image transitionImage { get; init; }

    public Node? fromScreen { get; private set; }

    public Node? toScreen { get; private set; }

    /// <summary>For the scene's own use: transitions don't look at it.</summary>
    public Node? nextScreen { get; set; }

    public void SetFromScreen(Node screen) => fromScreen = screen;

    public void SetToScreen(Node screen) => toScreen = screen;

    public void SetNextButton(Control control) => nextButton = control;

    public void StartTransition() => StartTransition(toScreen, fromScreen);

    public void StartTransition(Node? toShow, Node? toHide)
    {
        transitionImage.BlocksPointer = true;
        new Sequence(this)
            .Then(transitionImage.FadeTo(1, FadeSeconds))
            .ThenCall(() =>
            {
                toHide?.Active = false;
                toShow?.Active = true;
            })
            .Then(transitionImage.FadeTo(0, FadeSeconds))
            .ThenCall(() => transitionImage.BlocksPointer = false);
    }

    protected override void OnStart() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            (instance, nextButton) = (null, null);
    }
}
