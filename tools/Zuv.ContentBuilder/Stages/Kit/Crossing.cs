using System.Text.Json.Serialization;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>How something passes across the screen. Durations are in seconds.</summary>
/// <param name="ScreenOffset">How far outside it starts and ends, in screen widths, of which the narrowest is 1067.</param>
internal sealed record Crossing(float MoveDuration, float WaitDuration, float ScreenOffset)
{
    [JsonPropertyOrder(-1)]
    public string Type { get; } = "CyclicPassAnimationWithSound";

    [JsonIgnore]
    public bool Leftwards { get; init; }

    public string Direction => Leftwards ? "RightToLeft" : "LeftToRight";

    public float SoundOffset { get; init; }

    public string[] Sounds { get; init; } = [];
}
