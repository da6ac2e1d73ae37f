using R3;

namespace Core.Timers.Implementation;

/// <summary>Both are null until the timer has been started or continued.</summary>
public interface ITimerObservable
{
    /// <summary>The time left, once a second from the subscription until the timer is over.</summary>
    Observable<TimeSpan>? TickObservable { get; }

    /// <summary>A single true, the first time that the timer is found to be over.</summary>
    Observable<bool>? OverObservable { get; }
}
