namespace Tarvex;

/// <summary>A picture of a runner for a debugger view. Taken while no method runs, it is empty.</summary>
public sealed class DumpSnapshot
{
    public DumpSnapshot(Runner runner)
    {
        var ctx = runner.ctx;
        this.runner = runner;
        _this = ctx._this;
        locals = runner.vars?.Flatten() ?? [];
        callStack = [.. ctx.methodStack.Select(method => new CallStackFrame(method.signature))];

        if (ctx is { method.declaration: { } declaration, lastNode: { } lastNode })
        {
            methodSrc = declaration.ToString();
            breakLine = StartLine(lastNode) - StartLine(declaration);
        }
    }

    public HybInstance? _this { get; }

    public Dictionary<string, HybInstance> locals { get; }

    public string methodSrc { get; } = "";

    /// <summary>Counted from the first line of <see cref="methodSrc"/>, which is 0.</summary>
    public int breakLine { get; }

    /// <summary>The most recent call first.</summary>
    public CallStackFrame[] callStack { get; }

    public Runner runner { get; }

    private static int StartLine(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line;
}
