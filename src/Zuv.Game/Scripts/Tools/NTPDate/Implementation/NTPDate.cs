using Zuv.Game.Platform;

namespace Tools.NTPDate.Implementation;

/// <summary>
/// A date that the player can't move by setting the machine's clock: a time server's answer, plus the real time since.
/// Without an answer it starts from the machine's date instead.
/// </summary>
/// <param name="server"><c>host</c> or <c>host:port</c>.</param>
public sealed class NTPDate(string server, ITimeServerLink link) : Component, IDisposable
{
    public const int NTP_SERVER_PORT = 123;

    /// <summary>In seconds.</summary>
    public const float NTP_TIMEOUT = 3;

    public readonly string NTP_SERVER = server;

    private int m_shiftDays;
    private DateTime? ntpDate;
    private TimeSpan _currentTImeZoneOffset;

    // Both in real seconds since the game started.
    private float updateTime;
    private float lastSytemUptime;

    private Task<byte[]?>? _request;
    private CancellationTokenSource? _hangUp;
    private Routine? _wait;

    public delegate void TimeInitialized();

    public delegate void TimeRequestError();

    public event TimeInitialized? OnTimeInitialized;

    public event TimeRequestError? OnTimeRequestError;

    /// <summary>In the time zone that the game started in.</summary>
    public DateTime Date => ReadUtc() + _currentTImeZoneOffset is { } local
        ? DateTime.SpecifyKind(local, DateTimeKind.Unspecified)
        : Time.Clock.GetLocalNow().DateTime;

    public DateTimeOffset UTCDate => ReadUtc() ?? Time.Clock.GetUtcNow();

    /// <summary>The machine's own local date, shifted.</summary>
    public DateTime DateNow => Time.Clock.GetLocalNow().DateTime.AddDays(m_shiftDays);

    public bool IsTimeInitialized
    {
        get;
        set
        {
            var isNews = value && !field;
            field = value;
            if (isNews)
                OnTimeInitialized?.Invoke();
        }
    }

    private bool IsRequestInFlight => _request is { IsCompleted: false };

    public void SetDateShift(int days) => m_shiftDays = days;

    /// <summary>Drops the request that is in flight, and asks again.</summary>
    public void Reset()
    {
        IsTimeInitialized = false;
        Dispose();
        RefreshNetworkTimeAsync();
    }

    public void Dispose() => _hangUp?.Cancel();

    protected override void OnCreate()
    {
        _currentTImeZoneOffset = Time.Clock.GetLocalNow().Offset;
        Application.FocusChanged += hasFocus => OnApplicationPause(!hasFocus);
        Application.Quitting += Dispose;
        RefreshNetworkTimeAsync();
    }

    private static float GetSystemUptime() => (float)Time.UnscaledElapsed.TotalSeconds;

    private DateTime? ReadUtc()
    {
        lastSytemUptime = GetSystemUptime();
        return ntpDate?.AddSeconds(lastSytemUptime - updateTime).AddDays(m_shiftDays);
    }

    // Should the uptime have gone backwards during a pause, the answer that it is added to is of no more use.
    private void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && IsTimeInitialized && GetSystemUptime() < lastSytemUptime && !IsRequestInFlight)
            RefreshNetworkTimeAsync();
    }

    private void RefreshNetworkTimeAsync()
    {
        _wait?.Stop();
        _hangUp = new CancellationTokenSource();
        _request = link.Ask(NTP_SERVER, NTP_SERVER_PORT, SntpPacket.Request(), _hangUp.Token);
        _wait = StartRoutine(WaitForRequest(_request));
    }

    private IEnumerable<Wait> WaitForRequest(Task<byte[]?> request)
    {
        var deadline = GetSystemUptime() + NTP_TIMEOUT;
        do
            yield return Wait.NextFrame();
        while (!request.IsCompleted && GetSystemUptime() < deadline);

        if (request.IsCompletedSuccessfully && SntpPacket.ReadTime(request.Result) is { } answer)
        {
            SetTime(answer);
            yield break;
        }

        SetTime(Time.Clock.GetUtcNow().UtcDateTime);
        Log.Warning("NTP is using device time.");
        OnTimeRequestError?.Invoke();
    }

    private void SetTime(DateTime utc)
    {
        (ntpDate, updateTime) = (utc, GetSystemUptime());
        IsTimeInitialized = true;
    }
}
