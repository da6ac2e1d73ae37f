namespace Zuv.Engine;

/// <summary>
/// A change spread over time. It runs from the frame it is made in, eases out unless told otherwise,
/// and ends without a word when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> _running = [];

    private readonly EngineObject? _target;
    private readonly long _birthFrame = Time.Frame;
    private float _delay;
    private bool _isUnscaled;
    private bool _isFinished;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(EngineObject? target)
    {
        _target = target;
        _running.Add(this);
    }

    public bool IsRunning => !_isFinished && _target?.IsDestroyed != true;

    public bool IsPaused { get; set; }

    internal TweenGroup? Group { get; private set; }

    private protected Easing Easing { get; private set; } = Ease.QuadOut;

    private protected Looping Looping { get; private set; }

    /// <param name="read">Gives the starting value, when the tween begins.</param>
    public static Tween To(EngineObject? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(target, read, write, end, seconds, float.Lerp);

    public static Tween To(EngineObject? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, read, write, end, seconds, Vector2.Lerp);

    public static Tween To(EngineObject? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, read, write, end, seconds, Vector3.Lerp);

    public static Tween To(EngineObject? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new ValueTween<Color>(target, read, write, end, seconds, Color.Lerp);

    /// <summary>Makes room, so that starting this many never grows a list during play.</summary>
    public static void Reserve(int count) => _running.EnsureCapacity(count);

    public static void CancelAll() => CancelWhere(_ => true);

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Repeats without end. Not for sequences.</summary>
    public Tween Loop(Looping looping)
    {
        Looping = looping;
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween In(TweenGroup group)
    {
        Group = group;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Not called for a tween that is cancelled or loses its target.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Cancel() => _isFinished = true;

    /// <summary>Waits for it to stop. The token cancels both the tween and the waiting task.</summary>
    public async Task Finished(CancellationToken token = default)
    {
        using var link = token.Register(Cancel);
        await Wait.Until(() => !IsRunning, token);
    }

    internal static void Reset() => _running.Clear();

    internal static void CancelWhere(Predicate<Tween> isMeant) => _running.FindAll(isMeant).ForEach(tween => tween.Cancel());

    internal static void AdvanceAll()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (!tween.IsRunning || tween.IsPaused || tween.Group?.IsPaused == true)
                continue;

            try
            {
                // The frame's time had passed before a tween that was made in it.
                tween.Advance(tween._birthFrame == Time.Frame ? 0 : tween._isUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception error)
            {
                tween.Cancel();
                Log.Exception(error);
            }
        }

        _running.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>Takes it off the main list, for a sequence to run.</summary>
    internal void Detach() => _running.RemoveAt(_running.LastIndexOf(this));

    /// <returns>The seconds left over once it has finished; negative while it goes on.</returns>
    internal float Advance(float seconds)
    {
        if (!IsRunning)
            return seconds;

        (seconds, _delay) = (seconds - _delay, Math.Max(_delay - seconds, 0));
        if (seconds < 0)
            return seconds;

        var leftOver = Play(seconds);
        _onUpdate?.Invoke();
        if (leftOver >= 0 && IsRunning)
        {
            _isFinished = true;
            _onComplete?.Invoke();
        }

        return leftOver;
    }

    /// <inheritdoc cref="Advance"/>
    private protected abstract float Play(float seconds);
}

public enum Looping
{
    None,
    FromStart,
    BackAndForth,
}
