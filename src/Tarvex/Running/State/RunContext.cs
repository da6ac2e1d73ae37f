namespace Tarvex;

public sealed class RunContext
{
    public RunContext(RunConfig config)
    {
        this.config = config;
        Reset();
    }

    public RunConfig config { get; set; }

    /// <summary>The script classes by name, in the order they were loaded.</summary>
    public OrderedDictionary<string, Class> types { get; set; } = [];

    public HybInstance? _this { get; set; }

    public TxMethodInfo? method { get; set; }

    public SyntaxNode? lastNode { get; set; }

    public Stack<TxMethodInfo> methodStack { get; set; } = [];

    /// <summary>The class whose code is running: that of the method, accessor or initialiser. Bare names bind to it.</summary>
    internal Class? klass { get; set; }

    /// <summary>Milliseconds left until the time-out. The default limit stands for none, and never reads the clock.</summary>
    internal long remaining =>
        config.timeout == int.MaxValue ? int.MaxValue : config.timeout - (Environment.TickCount64 - startsAt);

    // The tick count is monotonic, and several times cheaper to read than a stopwatch.
    private long startsAt { get; set; }

    public void Reset() => startsAt = Environment.TickCount64;

    public bool IsExpird() => remaining <= 0;

    public void PushMethod(TxMethodInfo methodInfo)
    {
        methodStack.Push(methodInfo);
        method = methodInfo;
    }

    public void PopMethod()
    {
        methodStack.Pop();
        method = methodStack.TryPeek(out var caller) ? caller : null;
    }
}
