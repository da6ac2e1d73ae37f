/*
 * Offers static logging, while the state name comes from an instance that registers itself in a
 * static field when constructed. Both Log overloads end in DoLog, which reads that field.
 */
using Core.GameState.Implementation;
using static Tools.LogUtil.Config.LogUtilConfig;

namespace Tools.LogUtil.Implementation;

/// <summary>Writes log lines that say which game state and which part of the game they come from.</summary>
public sealed class AppLogger
{
    private static AppLogger? _instance;

    private readonly IGameStateMachine _stateMachine;

    public AppLogger(IGameStateMachine stateMachine) => (_stateMachine, _instance) = (stateMachine, this);

    public static void Log(string message, LoggerSource loggerSource = LoggerSource.Main, bool putToConsole = false) =>
        DoLog(message, loggerSource, putToConsole);

    /// <summary>
    /// Takes the flag first, so a caller can set it without naming a source.
    /// </summary>
    public static void Log(string message, bool putToConsole, LoggerSource loggerSource = LoggerSource.Main) =>
        DoLog(message, loggerSource, putToConsole);

    internal static void Reset() => _instance = null;

    private static void DoLog(string message, LoggerSource loggerSource, bool putToConsole)
    {
        // With no instance the state name is simply empty, as in "[][Main] text".
        var line = $"[{_instance?._stateMachine.GetCurrentStateName()}][{loggerSource}] {message}";
        if (putToConsole)
            Console.LOG(line);
        else
            Zuv.Engine.Log.Info(line);
    }
}
