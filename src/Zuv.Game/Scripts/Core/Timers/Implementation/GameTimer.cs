/*
 * Adds up play time in Tick from the differences between successive clock readings. The total is
 * stored on starting, quitting and disposal, not on each tick. Initialize must come first, as it
 * sets the type that the storage key contains and hooks up the focus and quit events, which
 * Dispose unhooks.
 */
using Core.Bootstrap.Signals;
using Core.Data.PlayerState.Abstraction;
using Core.Timers.Config;
using Tools.NTPDate.Implementation;

namespace Core.Timers.Implementation;

/// <summary>Counts only the time for which the game runs and has the focus.</summary>
public sealed class GameTimer(TimerConfig config, NTPDate ntpDate, IPlayerState playerState, SignalBus signalBus)
    : StoredTimer(playerState, config.KEY_PREFIX, config.KEY_SUFFIX_TIME_ELAPSED), ITickable, IDisposable, ILateDisposable
{
    private TimeSpan _elapsedTime;
    private DateTime _lastUpdate;
    private bool _isGameFocused = true;

    // A timer that isn't running neither counts nor saves, or it would overwrite what another one stored.
    private bool _isRunning;

    protected override bool HasRunOut => _elapsedTime > Duration;

    public override void Initialize(TimerConfig.TimerType type, TimeSpan duration)
    {
        base.Initialize(type, duration);
        signalBus.Subscribe<FocusChangedSignal>(OnFocusChanged);
        Application.Quitting += Save;
    }

    public override void StartNewTimer()
    {
        RunFrom(TimeSpan.Zero);
        Save();
    }

    public override void ContinueTimer()
    {
        // With nothing stored the timer stays stopped, so it neither counts nor saves.
        if (PlayerState.Has(StoredKey))
            RunFrom(PlayerState.Get(StoredKey, TimeSpan.Zero));
    }

    /// <returns>Negative once it is over.</returns>
    public override TimeSpan TimeLeft() => Duration - _elapsedTime;

    public void Tick()
    {
        if (!_isRunning || !_isGameFocused)
            return;
        var now = ntpDate.Date;
        // A last reading at 10.0 seconds and one now at 10.5 add 0.5. Moving _lastUpdate on keeps
        // that half second from being counted twice.
        _elapsedTime += now - _lastUpdate;
        _lastUpdate = now;
    }

    public void Dispose()
    {
        // Saving must come before the flag is cleared, since Save does nothing for a stopped
        // timer. For the same reason a second call, such as through LateDispose, stores nothing.
        Save();
        _isRunning = false;
        signalBus.Unsubscribe<FocusChangedSignal>(OnFocusChanged);
        Application.Quitting -= Save;
    }

    public void LateDispose() => Dispose();

    private void RunFrom(TimeSpan elapsed)
    {
        (_elapsedTime, _lastUpdate, _isRunning) = (elapsed, ntpDate.Date, true);
        StartTicking();
    }

    /// <summary>
    /// The clock reading is renewed on losing and on regaining focus. If focus goes at 100 seconds
    /// and returns at 160, the next tick counts from 160 and the minute between is left out.
    /// </summary>
    private void OnFocusChanged(FocusChangedSignal signal) => (_isGameFocused, _lastUpdate) = (signal.IsFocused, ntpDate.Date);

    private void Save()
    {
        if (_isRunning)
            PlayerState.Set(StoredKey, _elapsedTime);
    }

    public sealed class Factory(Func<GameTimer> create)
    {
        public ITimer Create() => create();
    }
}
