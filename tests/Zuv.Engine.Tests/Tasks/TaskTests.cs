/*
 * Checks how tasks, timed waits and routines move with the engine's frames. Each test starts its
 * work, advances the engine by Step or Run, and reads what the work has noted in the shared list
 * of steps, whose order and count are the evidence. Nothing that waits goes on between those
 * calls.
 */
using R3;

namespace Zuv.Engine.Tests.Tasks;

public sealed class TaskTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_task_runs_up_to_its_first_real_wait_and_resumes_on_the_main_thread()
    {
        async Task Work()
        {
            // The condition already holds, so no frame passes and the next line runs inside the
            // call to Work.
            await Wait.Until(() => true);
            _steps.Add("at once");
            await MainThread.Offload(() => 1);
            _steps.Add($"back on the main thread: {MainThread.IsCurrent}");
            await Wait.NextFrame();
            throw new InvalidOperationException("Nobody waits for this");
        }

        // Nobody awaits the task, so its exception has to turn up in the engine's error log, in
        // the frame that throws it.
        Work().Forget();
        Assert.Equal(["at once"], _steps);
        _engine.Step();
        Assert.Equal(["at once", "back on the main thread: True"], _steps);
        Assert.Empty(_engine.TakeErrors());
        _engine.Step();
        Assert.Contains("Nobody waits for this", Assert.Single(_engine.TakeErrors()));
    }

    [Fact]
    public void The_time_scale_stretches_scaled_waits_and_intervals_only()
    {
        Time.Scale = 0.5f;
        var token = TestContext.Current.CancellationToken;
        var (scaled, unscaled) = (Wait.Seconds(0.2f, token), Wait.UnscaledSeconds(0.2f, token));
        using var ticks = Observable.Interval(TimeSpan.FromSeconds(0.1), token).Subscribe(_ => _steps.Add("tick"));

        // At half scale 0.21 seconds count as 0.105: enough for one tick of 0.1, not for the
        // scaled wait of 0.2. After the second run 0.21 have counted, which gives two ticks and
        // ends the wait.
        _engine.Run(0.21);
        Assert.Equal((false, true, 1), (scaled.IsCompleted, unscaled.IsCompleted, _steps.Count));
        _engine.Run(0.21);
        Assert.Equal((true, 2), (scaled.IsCompleted, _steps.Count));
    }

    [Fact]
    public void Routines_and_tasks_end_quietly_when_stopped_or_with_their_component()
    {
        var owner = Scenes.Active.Add(new Node("Owner")).Attach(new HitArea());
        IEnumerable<Wait> Count(string name)
        {
            while (true)
            {
                _steps.Add(name);
                yield return Wait.NextFrame();
            }
        }

        async Task Later()
        {
            await Wait.Seconds(1, owner.Lifetime);
            _steps.Add("too late");
        }

        // A routine runs to its first yield as it is started, so "stopped" is noted once even
        // though Stop follows at once.
        owner.StartRoutine(Count("stopped")).Stop();
        owner.StartRoutine(Count("owned"));
        Later().Forget();
        _engine.Step();
        owner.Node.Destroy();
        // Two seconds outlast the wait of one, so "too late" would be noted if destroying the node
        // had not ended the task.
        _engine.Run(2);

        Assert.Equal(["stopped", "owned", "owned"], _steps);
    }
}
