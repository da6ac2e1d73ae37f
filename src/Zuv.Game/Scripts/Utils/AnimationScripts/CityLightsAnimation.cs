/*
 * Switches its nodes off at the start, then runs one endless task that goes through them in list
 * order. A light with an IHasAlpha is held at full alpha, faded and switched off before the pause.
 */
namespace Utils.AnimationScripts;

/// <summary>Lights its lights one at a time, for ever.</summary>
public sealed class CityLightsAnimation : Component
{
    public IReadOnlyList<Node> Lights { get; init; } = [];

    public float FadeDuration { get; init; } = 1;

    public float ShowDuration { get; init; } = 0.5f;

    public float PauseDuration { get; init; } = 0.5f;

    protected override void OnStart()
    {
        InitLights();
        AnimateObjects().Forget();
    }

    private void InitLights()
    {
        foreach (var light in Lights)
            light.Active = false;
    }

    // Written as one task with no tween, so that a stage allocates nothing while a song plays.
    private async Task AnimateObjects()
    {
        // With three lights the index runs 0, 1, 2, 0. An empty list ends the loop before the
        // modulo could divide by zero.
        for (var next = 0; Lights.Count > 0; next = (next + 1) % Lights.Count)
        {
            var light = Lights[next];
            light.Active = true;
            if (light.Find<IHasAlpha>() is { } renderer)
            {
                for (var elapsed = 0f; elapsed < ShowDuration + FadeDuration; elapsed += Time.Delta)
                {
                    FadeInAndOut(renderer, elapsed);
                    await Wait.NextFrame(Lifetime);
                }

                light.Active = false;
            }

            // Even a zero pause has to yield a frame, or a light with nothing to fade would let
            // the loop spin.
            await Wait.Seconds(PauseDuration, Lifetime).ButAtLeastAFrame();
        }
    }

    /// <summary>
    /// With the default durations, 1 second in is halfway through the fade. A FadeDuration of zero
    /// never reaches the division, because the caller's loop ends at ShowDuration.
    /// </summary>
    private void FadeInAndOut(IHasAlpha light, float elapsed) =>
        light.Alpha = elapsed <= ShowDuration ? 1 : 1 - Ease.QuadOut((elapsed - ShowDuration) / FadeDuration);
}
