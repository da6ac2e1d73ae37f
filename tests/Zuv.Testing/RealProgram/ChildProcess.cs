using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuv.Testing;

/// <summary>A program that a test has started, with what it has printed. Disposing it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(4);

    private readonly Process _process;
    private readonly ConcurrentQueue<(string Text, long Timestamp)> _lines = new();
    private int _linesPassed;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(Path.GetTempPath(), program, arguments, environment)
    {
    }

    /// <param name="workingDirectory">For a program that can't enter the temp folder.</param>
    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(
        string workingDirectory, string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The bytes of it that are in memory now.</summary>
    public long ResidentMemory
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    public string Output => string.Join('\n', Lines);

    /// <summary>Runs a tool that must succeed, and returns what it printed.</summary>
    public static string Run(string program, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        using var child = new ChildProcess(program, arguments, environment);
        return child.WaitForExit() == 0
            ? child.Output
            : throw new InvalidOperationException($"{program} failed:\n{child.Output}");
    }

    /// <summary>Waits for the next line with the text in it, after the last that was waited for.</summary>
    /// <returns>When it arrived, as a <see cref="Stopwatch"/> timestamp.</returns>
    public long WaitForLine(string text)
    {
        WaitUntil(() => Lines.Skip(_linesPassed).Any(line => line.Contains(text)), $"a line with \"{text}\"");
        _linesPassed += Lines.Skip(_linesPassed).TakeWhile(line => !line.Contains(text)).Count() + 1;
        return _lines.ElementAt(_linesPassed - 1).Timestamp;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (_process.HasExited || waited.Elapsed > _patience)
                throw new TimeoutException($"Gave up waiting for {what}. The program said:\n{Output}");
        }
    }

    /// <param name="patience">How long it may take, if not the patience of every wait.</param>
    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!_process.WaitForExit(patience ?? _patience))
            throw new TimeoutException($"The program doesn't end. It said:\n{Output}");
        _process.WaitForExit(); // Only this form waits for the last of the output.
        return _process.ExitCode;
    }

    /// <summary>Sends a signal, unless it has ended.</summary>
    public void Send(LinuxSignal signal)
    {
        const int noSuchProcess = 3;
        if (SendSignal(_process.Id, (int)signal) != 0 && Marshal.GetLastPInvokeError() != noSuchProcess)
            throw new Win32Exception();
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int process, int signal);

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            _lines.Enqueue((line.Data, Stopwatch.GetTimestamp()));
    }
}
