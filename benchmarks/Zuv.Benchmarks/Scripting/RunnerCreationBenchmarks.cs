/*
 * Times making a runner from source, alone and together with binding it to a StringWriter and
 * calling a method. MakeTheFirst does the whole round once unmeasured, so that one-time costs are
 * left out.
 */
using BenchmarkDotNet.Attributes;
using Tarvex;

namespace Zuv.Benchmarks.Scripting;

/// <summary>What binding a script costs once the process has made a runner before.</summary>
[MemoryDiagnoser]
public class RunnerCreationBenchmarks
{
    private const string Source = """
        using System;
        using System.Collections.Generic;
        using System.IO;

        class Recorder : StringWriter
        {
            List<int> hits = new List<int>() { 3, 1, 2 };
            public float Gain { get; set; } = 1;

            void OnBind() { WriteLine(Math.Max(hits.First(), hits.Count) * Gain); }
        }
        """;

    [GlobalSetup]
    public void MakeTheFirst()
    {
        ScriptTrace.Writer = TextWriter.Null;
        CreateBindAndCall();
    }

    [Benchmark]
    public CScript Create() => CScript.CreateRunner(Source);

    /// <summary>
    /// Each call gets a fresh StringWriter, so the text written does not pile up.
    /// </summary>
    [Benchmark]
    public HybInstance? CreateBindAndCall() => Create().Override("Recorder", new StringWriter()).Invoke("OnBind");
}
