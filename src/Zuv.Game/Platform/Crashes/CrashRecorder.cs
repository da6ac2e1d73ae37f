namespace Zuv.Game.Platform;

/// <summary>Writes a report of each logged or unhandled exception into the data folder. Nothing leaves the machine.</summary>
public sealed class CrashRecorder : ICrashRecorder, IDisposable
{
    public const int MaxReports = 10;

    private const int KeptLogLines = 50;

    private readonly string _folder = Path.Combine(Application.DataFolder, "crashes");
    private readonly Lock _gate = new();
    private readonly Queue<string> _lastLines = new();
    private readonly HashSet<(Type, string? StackTrace)> _recorded = [];
    private bool _isCollecting;

    public CrashRecorder()
    {
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public Task<DependencyStatus> CheckAndFixDependencies() => MainThread.Offload(() =>
    {
        try
        {
            Directory.CreateDirectory(_folder);
            File.Create(Path.Combine(_folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return DependencyStatus.Available;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return DependencyStatus.FolderNotWritable;
        }
    });

    public void EnableCollection() => _isCollecting = true;

    public void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnLogged(LogEntry entry)
    {
        lock (_gate)
        {
            // What fails once in an update fails in every frame; it gets one report, and the run a limited number.
            if (_isCollecting && entry.Exception is { } error
                && _recorded.Count < MaxReports && _recorded.Add((error.GetType(), error.StackTrace)))
                Record("Logged exception", error);

            _lastLines.Enqueue(entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}");
            if (_lastLines.Count > KeptLogLines)
                _lastLines.Dequeue();
        }
    }

    // On whichever thread is dying.
    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash)
    {
        lock (_gate)
        {
            if (_isCollecting)
                Record("Unhandled exception", crash.ExceptionObject);
        }
    }

    private void Record(string kind, object error)
    {
        var now = Time.Clock.GetUtcNow().UtcDateTime;
        var report = $"""
            Zuv {Application.Version} crash report
            Time: {now:O}

            {kind}: {error}

            The last log lines:
            {string.Join(Environment.NewLine, _lastLines)}

            """;
        try
        {
            // Room is made first, so that a clock that was set back can't make the new report look the oldest.
            var newestFirst = Directory.GetFiles(_folder, "crash-*.txt").OrderDescending(StringComparer.Ordinal);
            foreach (var old in newestFirst.Skip(MaxReports - 1))
                File.Delete(old);
            var name = FormattableString.Invariant($"crash-{now:yyyyMMdd-HHmmss}");
            var paths = Enumerable.Range(1, MaxReports).Select(number => Path.Combine(_folder, $"{name}-{number:00}.txt"));
            AtomicFile.Write(paths.First(path => !File.Exists(path)), report);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Warning($"Could not write a crash report: {failure.Message}");
        }
    }
}
