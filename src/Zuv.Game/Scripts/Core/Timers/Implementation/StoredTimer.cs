/*
 * Gives the timers their storage key, duration and observables. After Initialize, a subclass sets
 * its own start or elapsed time and calls StartTicking, which builds new observables; subscribers
 * to an earlier run must subscribe again to get them.
 */
using Core.Data.PlayerState.Abstraction;
using Core.Timers.Config;
using R3;

namespace Core.Timers.Implementation;

/// <summary>What the two kinds of timer share: one stored entry, and the ticking.</summary>
public abstract class StoredTimer(IPlayerState playerState, string keyPrefix, string keySuffix) : ITimer, ITimerObservable
{
    private readonly ReactiveProperty<bool> _isTimeOver = new();
    private TimerConfig.TimerType _type;

    public Observable<TimeSpan>? TickObservable { get; private set; }

    public Observable<bool>? OverObservable { get; private set; }

    protected IPlayerState PlayerState => playerState;

    /// <summary>
    /// For example "timer_TimerOne_start_dt"; the type must be set by Initialize before this is
    /// used.
    /// </summary>
    protected string StoredKey => $"{keyPrefix}_{_type}_{keySuffix}";

    protected TimeSpan Duration { get; private set; }

    protected abstract bool HasRunOut { get; }

    public virtual void Initialize(TimerConfig.TimerType type, TimeSpan duration) => (_type, Duration) = (type, duration);

    public abstract void StartNewTimer();

    public abstract void ContinueTimer();

    public void ContinueOrStartNewTimer()
    {
        if (playerState.Has(StoredKey))
            ContinueTimer();
        else
            StartNewTimer();
    }

    /// <summary>
    /// Asking also records the answer, and that is what makes OverObservable fire. It needs a
    /// subscriber to TickObservable or a direct call.
    /// </summary>
    public bool IsTimerOver() => _isTimeOver.Value = HasRunOut;

    public abstract TimeSpan TimeLeft();

    protected void StartTicking()
    {
        // Clears the end of an earlier run, or the new OverObservable would fire at once.
        _isTimeOver.Value = false;
        // The check comes before the value, so the sequence ends without a last item for the
        // finished timer.
        TickObservable = Observable.Interval(TimeSpan.FromSeconds(1)).TakeWhile(_ => !IsTimerOver()).Select(_ => TimeLeft());
        OverObservable = _isTimeOver.Where(isOver => isOver).Take(1);
    }
}
