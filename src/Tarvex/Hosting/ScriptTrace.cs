namespace Tarvex;

/// <summary>Where every runner reports its stores to locals, its calls and the exceptions that reach a <c>catch</c>.</summary>
public static class ScriptTrace
{
    /// <summary>Standard output by default. With <see cref="TextWriter.Null"/> the lines are never built.</summary>
    public static TextWriter Writer
    {
        get => field ?? Console.Out;
        set
        {
            field = value;
            IsOn = value != TextWriter.Null;
        }
    }

    private static bool IsOn { get; set; } = true;

    internal static void Store(string name, Operand value)
    {
        if (IsOn)
            Writer.WriteLine("{0} = {1}", name, value.ToInstance());
    }

    internal static void Invoke(string? compiledName)
    {
        if (IsOn)
            Writer.WriteLine("Invoke " + compiledName);
    }

    internal static void Caught(Exception exception)
    {
        if (IsOn)
            Writer.WriteLine(exception);
    }
}
