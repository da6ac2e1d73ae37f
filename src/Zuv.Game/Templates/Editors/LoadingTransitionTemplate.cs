using Zuv.Game.Editors;

namespace Zuv.Game.Templates;

/// <summary>Every scene that asks for the <see cref="LoadingTransition"/> holds one of these.</summary>
internal static class LoadingTransitionTemplate
{
    // The bare ground of the game's loading overlay. What comes in behind the curtain brings its own loading screen,
    // and the curtain lifts off that, so a picture or a label of the curtain's would stand over it meanwhile.
    public static Node Build()
    {
        var canvas = Kit.Canvas("Loading Transition", DrawOrders.Transition);
        var curtain = canvas.Attach(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        canvas.Cover(Theme.Night);
        return canvas.With(new LoadingTransition(curtain));
    }
}
