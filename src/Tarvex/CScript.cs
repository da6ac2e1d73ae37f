namespace Tarvex;

/// <summary>A loaded set of scripts: the door through which a host reaches the interpreter. Use it from one thread.</summary>
public sealed class CScript
{
    private CScript(Runner runner) => this.runner = runner;

    private Runner runner { get; }

    public static CScript CreateRunner(string src, ScriptConfig? scriptConfig = null, RunConfig? config = null) =>
        CreateRunner([src], scriptConfig, config);

    /// <summary>Registers the declarations of each source, in order. No script code runs yet.</summary>
    public static CScript CreateRunner(string[] srcs, ScriptConfig? scriptConfig = null, RunConfig? config = null)
    {
        if (srcs is null or [])
            throw new ArgumentException("srcs");

        var runner = new Runner(scriptConfig ?? ScriptConfig.Default, config ?? RunConfig.Default);
        foreach (var src in srcs)
            runner.LoadSyntax(ParseAndValidate(src));
        return new CScript(runner);
    }

    public static CompilationUnitSyntax ParseAndValidate(string src, bool isScript = false)
    {
        if (string.IsNullOrEmpty(src))
            throw new ArgumentException("src is null or empty string");

        var root = SourceParser.Parse(src, isScript ? SourceCodeKind.Script : SourceCodeKind.Regular);
        new Validator().Visit(root);
        return root;
    }

    /// <summary>Evaluates one expression where the runner stands: called from a running script, it sees its locals.</summary>
    /// <returns>Null when the expression has no value, like a call of a script's void method.</returns>
    public HybInstance? Eval(string src) => ParseAndValidate(src, isScript: true).Members switch
    {
        [GlobalStatementSyntax { Statement: ExpressionStatementSyntax first }, ..] => runner.Eval(first.Expression),
        _ => throw new ArgumentException("src is not a expression"),
    };

    /// <summary>Creates an object of the script class <paramref name="id"/> on top of an existing host object.</summary>
    public HybInstance Override(string id, object? parentObject, params object?[] args) =>
        runner.Override(id, parentObject, args);

    public HybType[] GetTypes() => runner.GetTypes();

    public DumpSnapshot GetDebuggerDump() => runner.GetDebuggerDump();
}
