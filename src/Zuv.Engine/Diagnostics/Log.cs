using System.Diagnostics;

namespace Zuv.Engine;

/// <summary>The engine log. Any thread may write to it.</summary>
public static class Log
{
    private static TextWriter _output = TextWriter.Null;

    /// <summary>Raised on the main thread for every entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, Caller()));

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Write(new LogEntry(LogLevel.Assertion, message, Caller()));
    }

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "", error));

    /// <summary>Runs someone else's callback, so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Guard(Action callback) => Guard(static run => run(), callback);

    internal static void Reset(TextWriter output) => (_output, Written) = (TextWriter.Synchronized(output), null);

    private static string Caller() => new StackTrace(skipFrames: 2).ToString();

    private static void Write(LogEntry entry)
    {
        Print(entry.ToString());
        if (MainThread.IsCurrent)
            Notify(entry);
        else
            MainThread.Post(() => Notify(entry));
    }

    // Once the terminal that started the game has closed, writing to it only fails, and nothing is to stop for that.
    private static void Print(string line)
    {
        try
        {
            _output.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    private static void Notify(LogEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception error)
            {
                // Not through the listeners: the same one would fail again.
                Print($"A log listener failed: {error}");
            }
        }
    }
}
