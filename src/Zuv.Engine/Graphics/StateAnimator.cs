namespace Zuv.Engine;

/// <summary>Plays one of several named motions. Each is a function that poses things for a number of seconds in.</summary>
public sealed class StateAnimator : Component
{
    private readonly Dictionary<string, Action<float>> _states = [];
    private Action<float>? _pose;
    private float _time;

    public string? CurrentState { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>The first state that is added is the one it begins in.</summary>
    public StateAnimator With(string state, Action<float> pose)
    {
        _states.Add(state, pose);
        CurrentState ??= state;
        _pose ??= pose;
        return this;
    }

    /// <summary>Plays a state from its start, also when it is the current one.</summary>
    public void Play(string state) => (_pose, CurrentState, _time) = (_states[state], state, 0);

    protected override void LateUpdate()
    {
        _pose?.Invoke(_time);
        _time += Time.Delta * Speed;
    }
}
