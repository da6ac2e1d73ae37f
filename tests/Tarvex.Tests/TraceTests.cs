/*
 * Checks what ScriptTrace writes while a script runs, and that it costs no text when off. The
 * writer is static and shared by all scripts, so this collection runs without parallel tests and
 * Dispose silences the trace again.
 */
namespace Tarvex.Tests;

[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(TraceTests))]
public sealed class TraceTests : IDisposable
{
    public void Dispose() => ScriptTrace.Writer = TextWriter.Null;

    [Fact]
    public void Stores_calls_and_caught_exceptions_are_traced()
    {
        using var trace = new StringWriter();
        ScriptTrace.Writer = trace;

        Script.Run("var x = 1; x++; count = 5; try { Fail(); } catch { }", "int count;");

        // Only the first five lines count; storing to the field count leaves none among them.
        Assert.Equal(
            ["Invoke ", "x = 1", "x = 2", "Invoke Fail", "System.InvalidOperationException: host failed"],
            trace.ToString().Split(Environment.NewLine).Take(5));
    }

    [Fact]
    public void With_the_trace_off_no_text_is_built()
    {
        var value = new CountsItsText();

        Script.Load("class A { void Keep(object o) { var copy = o; } }").Override("A", null).Invoke("Keep", value);

        Assert.Equal(0, value.Asked);
    }

    private sealed class CountsItsText
    {
        public int Asked { get; private set; }

        /// <summary>
        /// Counts each request for text, so building a trace line for o or copy would show.
        /// </summary>
        public override string ToString() => $"{++Asked}";
    }
}
