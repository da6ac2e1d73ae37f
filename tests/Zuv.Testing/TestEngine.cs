using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zuv.Testing;

/// <summary>
/// The real engine with no window, on a hand-stepped clock. Disposing it fails the test if an error was logged that
/// the test didn't take with <see cref="TakeErrors"/>.
/// </summary>
public partial class TestEngine : IDisposable
{
    private readonly TemporaryFolder _scratch = new();
    private readonly List<LogEntry> _errors = [];
    private readonly StringWriter _printed = new();
    private readonly TextWriter _log;
    private bool _isDisposed;

    public TestEngine(TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        (Clock, _log) = (setup.Clock, TextWriter.Synchronized(_printed));
        try
        {
            Runtime = new Runtime(new RuntimeOptions
            {
                Platform = Platform,
                Content = setup.Library ?? setup.Content,
                DataFolder = setup.DataFolder ?? _scratch["data"],
                ShippedFolder = _scratch["shipped"],
                Width = setup.Width,
                Height = setup.Height,
                Clock = Clock,
                Random = new Random(setup.Seed),
                LogOutput = _log,
            });
        }
        catch
        {
            _scratch.Dispose();
            throw;
        }

        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Warning || !entry.Message.Contains("NTP"))
                Logged.Add(entry);
            if (entry.IsFailure)
                _errors.Add(entry);
        };
        Label.Fonts = new FontFamily(
            Resources.Require<Font>("Fonts/Dosis-Bold"),
            Resources.Require<Font>("Fonts/Dosis-ExtraBold"));
    }

    public Runtime Runtime { get; }

    public SteppedClock Clock { get; }

    public TestPlatform Platform { get; } = new();

    /// <summary>
    /// All but the network clock's warnings. Those come in real time, so in any frame, and even from the game of the
    /// test before; look for them in <see cref="Output"/>.
    /// </summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The log as the program would print it, from the engine's very first line.</summary>
    public string Output
    {
        get
        {
            lock (_log)
                return _printed.ToString();
        }
    }

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>The errors that were logged since the last call, which are thereby expected.</summary>
    public List<string> TakeErrors()
    {
        var messages = _errors.ConvertAll(error => error.Message);
        _errors.Clear();
        return messages;
    }

    /// <summary>Runs one frame, after the given time or an ordinary frame's.</summary>
    public void Step(TimeSpan? after = null)
    {
        MainThread.AwaitOffloaded();
        RunFrame(after);
    }

    /// <summary>Runs frames that don't wait for the work on other threads, as the real program's don't.</summary>
    public void RunAheadOfLoading(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            RunFrame();
    }

    /// <summary>Runs frames for exactly this long; the last may be a short one.</summary>
    public void Run(double seconds)
    {
        var frame = TimeSpan.FromSeconds(1 / FramesPerSecond);
        for (var left = TimeSpan.FromMicroseconds(Math.Round(seconds * 1e6)); left > TimeSpan.Zero; left -= frame)
            Step(left < frame ? left : frame);
    }

    /// <param name="seconds">Of game time, after which the test fails.</param>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.UnscaledElapsed + TimeSpan.FromSeconds(seconds); !condition(); Step())
        {
            if (Time.UnscaledElapsed > end)
                throw new TimeoutException($"Still waiting for {what}. The log:\n{Output}");
        }
    }

    /// <summary>
    /// For what takes real time, such as a socket: runs frames that take no game time until the condition holds.
    /// </summary>
    public void SpinUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException($"Still waiting for {what}. The log:\n{Output}");
            Step(TimeSpan.Zero);
        }
    }

    /// <summary>The colour of the last frame at a point of the screen.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var bitmap = Rasteriser.Render(Runtime.Picture);
        var pixel = bitmap.GetPixel((int)point.X, Screen.Height - 1 - (int)point.Y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>A spot by which to tell that a real display shows this control too.</summary>
    public Landmark Landmark(Control control)
    {
        var point = control.Rect.ScreenBounds.At(new Vector2(0.6f, 0.88f));
        return new Landmark(point, ColorAt(point));
    }

    /// <summary>Saves the last frame as a PNG.</summary>
    public void Screenshot(string path)
    {
        using var bitmap = Rasteriser.Render(Runtime.Picture);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        GC.SuppressFinalize(this);
        MainThread.AwaitOffloaded();
        Runtime.Dispose();
        _scratch.Dispose();
        if (_errors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', _errors.Take(5))}");
    }

    private void RunFrame(TimeSpan? after = null)
    {
        Clock.Advance(after ?? TimeSpan.FromSeconds(1 / FramesPerSecond));
        Runtime.RunFrame();
    }
}
