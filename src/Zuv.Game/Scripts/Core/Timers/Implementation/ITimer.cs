using Core.Timers.Config;

namespace Core.Timers.Implementation;

/// <summary>A countdown that survives restarts. Initialise it first, then start or continue it.</summary>
public interface ITimer
{
    void Initialize(TimerConfig.TimerType type, TimeSpan duration);

    void StartNewTimer();

    void ContinueOrStartNewTimer();

    /// <summary>Picks up what is stored, and starts nothing if nothing is.</summary>
    void ContinueTimer();

    bool IsTimerOver();

    TimeSpan TimeLeft();
}
