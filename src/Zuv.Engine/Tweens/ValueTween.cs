/*
 * Mixes a start value towards the end by eased time, and tells Tween.Advance through Play's result
 * whether it is done.
 */
namespace Zuv.Engine;

internal sealed class ValueTween<T>(
    EngineObject? target,
    Func<T> read,
    Action<T> write,
    T end,
    float duration,
    Func<T, T, float, T> mix)
    : Tween(target) where T : struct
{
    // Frame times that add up to the duration may fall short of it by a rounding error.
    private const double Slack = 1e-5;

    private T? _start;
    private double _elapsed;

    private protected override float Play(float seconds)
    {
        // Read at the first play, once any delay is over.
        _start ??= read();
        _elapsed += seconds;
        if (duration <= 0 || (Looping == Looping.None && _elapsed >= duration - Slack))
        {
            write(end);
            // Never below 0, as Slack may end it early and a negative result means it goes on.
            return (float)Math.Max(_elapsed - Math.Max(duration, 0), 0);
        }

        var laps = _elapsed / duration;
        // At 1.25 laps, BackAndForth gives 1 - |1.25 - 1| = 0.75, and FromStart 0.25.
        var progress = Looping == Looping.BackAndForth ? 1 - Math.Abs(laps % 2 - 1) : laps % 1;
        write(mix(_start.Value, end, Easing((float)progress)));
        return -1;
    }
}
