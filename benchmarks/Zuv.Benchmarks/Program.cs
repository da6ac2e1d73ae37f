using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Zuv.Benchmarks.Runs;

// What can't be repeated in a loop is measured as one run, chosen by name.
var runs = new Dictionary<string, Action>
{
    ["dense-song"] = DenseSongRun.Measure,
    ["launch"] = LaunchRun.Measure,
    ["twenty-songs"] = TwentySongsRun.Measure,
    ["audio-sync"] = AudioSyncRun.Measure,
};

if (args is [var name] && runs.TryGetValue(name, out var run))
{
    run();
    return;
}

// In process, so that the benchmarks find the game's content.
var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).AsDefault());
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
