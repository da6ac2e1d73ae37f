namespace Gameplay.Controls;

/// <summary>Keeps a lane's keycaps under its button, and lets them fade back once the song is under way.</summary>
public sealed class KeyHint(NoteButton button, Camera camera, CanvasGroup caps) : Widget
{
    // World units below the button's centre.
    private const float Drop = 1.45f;

    private const float QuietAlpha = 0.4f;
    private const float FadeSeconds = 3;

    protected override void LateUpdate()
    {
        var onScreen = Vector2.Transform(button.Node.Position.XY() - Vector2.UnitY * Drop, camera.WorldToScreen);
        Rect.Position = new Vector3(onScreen, 0);

        var played = (float)(Song.instance?.stopwatch.Elapsed.TotalSeconds ?? 0);
        caps.Alpha = button.IsRunning && !Player.demoMode ? float.Lerp(1, QuietAlpha, Math.Min(played / FadeSeconds, 1)) : 0;
    }
}
