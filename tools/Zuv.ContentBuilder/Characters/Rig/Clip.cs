namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>An animation, with a pose for every frame. Equal poses share one drawing.</summary>
internal sealed record Clip(string Name, int Fps, bool Loops, IReadOnlyList<Pose> Frames)
{
    /// <summary>A play-once clip that eases from key to key, their times running from 0 to 1.</summary>
    /// <param name="holds">How many frames each drawing stays up.</param>
    public static Clip Keyed(string name, int[] holds, params (float Time, Pose Pose)[] keys)
    {
        Pose At(float time)
        {
            var next = Array.FindIndex(keys, key => key.Time > time);
            if (next < 0)
                return keys[^1].Pose;
            var (from, to) = (keys[next - 1], keys[next]);
            var t = (time - from.Time) / (to.Time - from.Time);
            return from.Pose.Towards(to.Pose, t * t * (3 - 2 * t));
        }

        float lastStart = holds[..^1].Sum();
        var frames = holds.SelectMany((hold, i) => Enumerable.Repeat(At(holds[..i].Sum() / lastStart), hold));
        return new(name, Fps: 24, Loops: false, [.. frames]);
    }

    /// <summary>A cycle, given its pose at each phase from 0 to 1, that goes round three times and blinks once.</summary>
    public static Clip Cycle(string name, int fps, int drawings, Func<float, Pose> at)
    {
        var frames = Enumerable.Range(0, drawings * 3).Select(i => at((float)(i % drawings) / drawings)).ToArray();
        var blink = drawings * 2 + 2;
        frames[blink] = frames[blink] with { Mood = Mood.Blink };
        return new(name, fps, Loops: true, frames);
    }
}
