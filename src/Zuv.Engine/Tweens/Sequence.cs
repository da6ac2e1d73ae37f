namespace Zuv.Engine;

/// <summary>Tweens, pauses and calls, one after the other. Time left over from a step goes to the next.</summary>
public sealed class Sequence(EngineObject? target) : Tween(target)
{
    private readonly Queue<Tween> _steps = new();

    public Sequence Then(Tween step)
    {
        step.Detach();
        _steps.Enqueue(step);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(Idle(seconds));

    public Sequence ThenCall(Action callback) => Then(Idle(0).OnComplete(callback));

    private protected override float Play(float seconds)
    {
        while (IsRunning && _steps.TryPeek(out var step) && (seconds = step.Advance(seconds)) >= 0)
            _steps.Dequeue();
        return seconds;
    }

    private static Tween Idle(float seconds) => To(null, () => 0f, _ => { }, 0f, seconds);
}
