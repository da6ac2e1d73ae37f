/*
 * Compares two script engines by running the same three functions in each. The fields prepare both
 * sources when the object is created, CheckThatBothAgree picks the size and runs each side once,
 * and the two benchmarks then only invoke the function that Work names. That name is looked up in
 * both sources, so a function must be called the same in each and return the same number.
 */
using BenchmarkDotNet.Attributes;
using Tarvex;

namespace Zuv.Benchmarks.Scripting;

/// <summary>The same work in the script interpreter and in Jint, the yardstick. Each side is parsed once and warm.</summary>
[MemoryDiagnoser]
public class InterpreterBenchmarks
{
    private const string CSharp = """
        class Work
        {
            int IntegerLoop(int n)
            {
                var sum = 0;
                for (var i = 0; i < n; i++) { sum += i * 2 - 1; }
                return sum;
            }

            int Fibonacci(int n)
            {
                if (n < 2) return n;
                return Fibonacci(n - 1) + Fibonacci(n - 2);
            }

            int HostCalls(int n)
            {
                var host = new Tally();
                for (var i = 0; i < n; i++) { host.Add(i); }
                return host.Total;
            }
        }
        """;

    private const string JavaScript = """
        function IntegerLoop(n) {
            var sum = 0;
            for (var i = 0; i < n; i++) { sum += i * 2 - 1; }
            return sum;
        }

        function Fibonacci(n) {
            if (n < 2) return n;
            return Fibonacci(n - 1) + Fibonacci(n - 2);
        }

        function HostCalls(n) {
            var host = newTally();
            for (var i = 0; i < n; i++) { host.Add(i); }
            return host.Total;
        }
        """;

    private readonly HybInstance script = CScript
        .CreateRunner(CSharp, new ScriptConfig { PrewarmTypes = [typeof(Tally)] })
        .Override("Work", parentObject: null);

    private readonly Jint.Engine yardstick = new Jint.Engine().SetValue("newTally", () => new Tally()).Execute(JavaScript);

    private int size;

    [Params("IntegerLoop", "Fibonacci", "HostCalls")]
    public string Work { get; set; } = "";

    [GlobalSetup]
    public void CheckThatBothAgree()
    {
        // Silences the interpreter's trace, so that writing it is not part of the measured time.
        ScriptTrace.Writer = TextWriter.Null;
        // Fibonacci grows exponentially: 20 already makes 21,891 calls. At 10,000 the loops' sums,
        // 99,980,000 and 49,995,000, still fit an int.
        size = Work == "Fibonacci" ? 20 : 10_000;
        if (Interpreter() != Yardstick())
            throw new InvalidOperationException($"The two sides of {Work} compute different results.");
    }

    /// <summary>
    /// Jint hands back a JavaScript value, converted so that both results can be compared as int.
    /// </summary>
    [Benchmark(Baseline = true, Description = "Jint")]
    public int Yardstick() => Convert.ToInt32(yardstick.Invoke(Work, size).ToObject());

    [Benchmark(Description = "Tarvex")]
    public int Interpreter() => script.Invoke(Work, size)!.As<int>();

    public sealed class Tally
    {
        public int Total { get; private set; }

        public void Add(int amount) => Total += amount;
    }
}
