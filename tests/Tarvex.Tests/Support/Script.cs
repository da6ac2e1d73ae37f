using System.Runtime.CompilerServices;

namespace Tarvex.Tests;

internal static class Script
{
    public const string Usings =
        "using System; using System.Collections; using System.Collections.Generic; using System.Numerics; using Tarvex.Tests;\n";

    public static CScript Load(string classes, RunConfig? config = null) =>
        CScript.CreateRunner(Usings + classes, config: config);

    /// <summary>
    /// Runs the statements as a method of a class that extends <see cref="Stage"/>, and returns what they said.
    /// </summary>
    public static string Run(string statements, string members = "", string classes = "") =>
        string.Join(" ", Play(Load($"{classes}\nclass Main : Stage {{ {members}\npublic void Run() {{ {statements} }} }}")));

    public static List<string> Play(CScript script)
    {
        var stage = new Stage();
        script.Override("Main", stage).Invoke("Run");
        return stage.Said;
    }

    public static object? Eval(string expression) => Load("").Eval(expression)?.innerObject;

    /// <summary>A runner whose syntax can be reloaded, which the facade does not offer.</summary>
    public static Runner Runner(string classes) => Load(classes).GetDebuggerDump().runner;

    [ModuleInitializer]
    internal static void SilenceTheTrace() => ScriptTrace.Writer = TextWriter.Null;
}
