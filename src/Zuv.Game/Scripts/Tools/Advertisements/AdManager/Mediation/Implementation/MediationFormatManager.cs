/*
 * Carries an ad format through load, show, close and retry. A subclass sets AdId and calls
 * StartLoading, which subscribes to the format and loads the first ad; Present then mutes the game
 * and shows it. After a close or a failed display, Tick loads the next ad and unmutes. After a
 * failed load it schedules another try.
 */
using Core.AudioController.Abstraction;
using Tools.LogUtil.Implementation;
using Zuv.Game.Platform;
using static Tools.LogUtil.Config.LogUtilConfig;

namespace Tools.Advertisements.AdManager.Mediation.Implementation;

/// <summary>
/// Keeps one ad of a format loaded, and the game silent while it shows. The source may report from any thread, so its
/// events only set flags, which <see cref="Tick"/> turns into the callers' callbacks.
/// </summary>
public abstract class MediationFormatManager(IAdFormat format, IAudioController audio) : ITickable, IDisposable
{
    private const int LongestRetryExponent = 6;

    private int _retryAttempt;
    private Action? _onAdClosed;
    private Action? _onAdStartFailed;
    private bool _isClosed;
    private bool _isShowFailed;
    private bool _isLoadFailed;

    /// <summary>Empty until the source has started.</summary>
    protected string AdId { get; set; } = "";

    public virtual bool IsAvailable() => format.IsReady(AdId);

    public void Tick()
    {
        if (_isClosed)
        {
            BeforeClose();
            Report("Start close callback");
            // Cleared only after BeforeClose: should that throw, the next Tick still finishes the
            // close.
            _isClosed = false;
            ReturnToGame();
            // Comes last, because the callback may show another ad, whose mute ReturnToGame would
            // otherwise undo.
            RunOnce(ref _onAdClosed);
        }

        if (_isShowFailed)
        {
            _isShowFailed = false;
            ReturnToGame();
            _onAdStartFailed?.Invoke();
        }

        if (_isLoadFailed)
        {
            _isLoadFailed = false;
            _retryAttempt++;
            WaitAndTryToReloadAd().Forget();
        }
    }

    public void Dispose() => DisposeEvents();

    protected static void Report(string message) => AppLogger.Log(message, LoggerSource.AdManager);

    /// <summary>
    /// Empties the field before the call, so the same callback can't run twice, and one that is
    /// stored during the call is kept.
    /// </summary>
    protected static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    protected void StartLoading()
    {
        InitEvents();
        LoadAd();
    }

    /// <summary>
    /// An override that subscribes to more events must remove the same ones in DisposeEvents.
    /// </summary>
    protected virtual void InitEvents()
    {
        format.Loaded += OnLoaded;
        format.LoadFailed += OnLoadFailed;
        format.Hidden += OnClosed;
        format.DisplayFailed += OnShowFailed;
    }

    protected virtual void DisposeEvents()
    {
        format.Loaded -= OnLoaded;
        format.LoadFailed -= OnLoadFailed;
        format.Hidden -= OnClosed;
        format.DisplayFailed -= OnShowFailed;
    }

    /// <summary>
    /// Runs onStarted before the source is asked to show, so onFailed can still follow it.
    /// </summary>
    protected void Present(Action? onClosed, Action? onStarted, Action? onFailed)
    {
        (_onAdClosed, _onAdStartFailed) = (onClosed, onFailed);
        onStarted?.Invoke();
        audio.ToggleMute(true);
        format.Show(AdId);
    }

    protected virtual void BeforeClose()
    {
    }

    private void ReturnToGame()
    {
        LoadAd();
        audio.ToggleMute(false);
    }

    private void LoadAd() => format.Load(AdId);

    private async Task WaitAndTryToReloadAd()
    {
        // Doubles with each failure in a row: 2 seconds after the first, 4 after the second, and
        // 64 from the sixth on.
        await Wait.UnscaledSeconds(1 << Math.Min(_retryAttempt, LongestRetryExponent));
        LoadAd();
    }

    /// <summary>
    /// A success ends the row of failures, so the next delay starts from 2 seconds again.
    /// </summary>
    private void OnLoaded(AdReport report) => _retryAttempt = 0;

    private void OnLoadFailed(AdReport report) => _isLoadFailed = true;

    private void OnClosed(AdReport report) => _isClosed = true;

    private void OnShowFailed(AdReport report) => _isShowFailed = true;
}
