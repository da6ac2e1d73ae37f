using Core.Data.PlayerState.Abstraction;
using Core.Timers.Config;
using Tools.NTPDate.Implementation;

namespace Core.Timers.Implementation;

/// <summary>Counts from a stored date, so it runs on while the game is closed.</summary>
public sealed class CalendarTimer(TimerConfig config, NTPDate ntpDate, IPlayerState playerState)
    : StoredTimer(playerState, config.KEY_PREFIX, config.KEY_SUFFIX_START_DATETIME)
{
    private DateTime? _date;

    /// <summary>
    /// A timer without a start date counts as over. One of 60 seconds still runs at exactly 60 and
    /// is over just after.
    /// </summary>
    protected override bool HasRunOut => _date is not { } start || ntpDate.Date - start > Duration;

    public override void StartNewTimer()
    {
        _date = ntpDate.Date;
        PlayerState.Set(StoredKey, _date.Value);
        StartTicking();
    }

    public override void ContinueTimer()
    {
        // The entry is looked for first, so that a missing one leaves the date null and doesn't
        // start a count from now.
        _date = PlayerState.Has(StoredKey) ? PlayerState.Get(StoredKey, ntpDate.Date) : null;
        if (_date != null)
            StartTicking();
    }

    /// <summary>
    /// Without a date IsTimerOver is true, so the date is never null in the subtraction.
    /// </summary>
    public override TimeSpan TimeLeft() => IsTimerOver() ? TimeSpan.Zero : Duration - (ntpDate.Date - _date!.Value);

    public sealed class Factory(Func<CalendarTimer> create)
    {
        public ITimer Create() => create();
    }
}
