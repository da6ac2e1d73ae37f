using System.Diagnostics.CodeAnalysis;
using Tarvex;

/// <summary>Attaches scripts while the game runs, and looks into the one that was bound last.</summary>
public static class RuntimeScript
{
    /// <summary>A hook for an outside tool.</summary>
    public static Action<string, int>? showDebugger;

    public static CScript? runner;
    public static DumpSnapshot? dump;

    private static CScript Current => runner ?? throw new InvalidOperationException("No script has been bound.");

    public static void Attach(Node obj, string script)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (string.IsNullOrEmpty(script))
            throw new ArgumentException(nameof(script));

        obj.Attach(new MorvaneBehaviour()).Bind(script);
    }

    /// <summary>Takes a snapshot. The script runs on.</summary>
    [MemberNotNull(nameof(dump))]
    public static void Break() => dump = Current.GetDebuggerDump();

    public static void DumpLocals()
    {
        Break();
        var lines = dump.locals.Select(local => $"  <b>{local.Key}</b>: {local.Value}{Environment.NewLine}");
        Log.Info("{\r\n" + string.Concat(lines) + "}");
    }

    public static string Eval(string src) => Current.Eval(src)?.ToString() ?? "(null)";

    internal static void Reset() => (showDebugger, runner, dump) = (null, null, null);
}
