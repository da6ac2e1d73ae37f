using Zuv.Game.Editors;

namespace Zuv.Game.Templates;

/// <summary>Every scene that asks for the <see cref="LoadingTransition"/> holds one of these.</summary>
internal static class LoadingTransitionTemplate
{
    public static Node Build()
    {
        var canvas = Kit.Canvas("Loading Transition", DrawOrders.Transition);
        var curtain = canvas.Attach(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        canvas.Cover(Theme.Night);
        canvas.Picture("glow", Place.Centered(0, 40, 420, 420), Theme.Haze.WithAlpha(0.6f));
        canvas.Picture("icon_music", Place.Centered(0, 50, 96, 96), Theme.Crystal);
        var text = canvas.Heading("Loading...", Place.Centered(0, -50, 600, 60));
        return canvas.With(new LoadingTransition(curtain) { loadingText = text });
    }
}
