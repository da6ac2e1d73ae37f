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
        for (var next = 0; Lights.Count > 0; next = (next + 1) % Lights.Count)
        {
            var (light, frame) = (Lights[next], Time.Frame);
            light.Active = true;
            if (light.Find<IHasAlpha>() is { } renderer)
            {
                renderer.Alpha = 1;
                await Wait.Seconds(ShowDuration, Lifetime);
                for (var elapsed = 0f; elapsed < FadeDuration; elapsed += Time.Delta)
                {
                    renderer.Alpha = 1 - Ease.QuadOut(elapsed / FadeDuration);
                    await Wait.NextFrame(Lifetime);
                }

                light.Active = false;
            }

            await (PauseDuration <= 0 && frame == Time.Frame ? Wait.NextFrame(Lifetime) : Wait.Seconds(PauseDuration, Lifetime));
        }
    }
}
