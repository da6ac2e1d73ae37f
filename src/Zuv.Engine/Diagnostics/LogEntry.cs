/*
 * Describes one log message, its severity and how it prints.
 */
namespace Zuv.Engine;

/// <summary>
/// Ordered by severity, since IsFailure takes in everything from Error up.
/// </summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace, Exception? Exception = null)
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => Level switch
    {
        LogLevel.Info => Message,
        LogLevel.Exception => $"{Level}: {Exception}",
        _ => $"{Level}: {Message}",
    };
}
