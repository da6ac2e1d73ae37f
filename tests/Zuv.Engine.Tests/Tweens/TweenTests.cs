/*
 * Checks where tweens and sequences stand after a given time and which of them still complete. The
 * tests build a tween on a node, advance the engine, which drives it, and compare the node's
 * height or the callbacks heard.
 */
namespace Zuv.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Node _node = new("Mover");

    private float Y => _node.LocalPosition.Y;

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The delay of 0.5 counts once, before the first pass. At 1.75 seconds 1.25 have been played,
    /// a quarter into the second pass: 2.5 when starting over, 7.5 when coming back from 10.
    /// </summary>
    [Theory]
    [InlineData(Looping.None, 0.25, 0)]
    [InlineData(Looping.None, 0.75, 2.5)]
    [InlineData(Looping.None, 9, 10)]
    [InlineData(Looping.FromStart, 1.75, 2.5)]
    [InlineData(Looping.BackAndForth, 1.75, 7.5)]
    public void A_delayed_tween_is_where_the_time_says(Looping looping, double seconds, float expected)
    {
        _node.MoveLocalYTo(10, 1).Eased(Ease.Linear).After(0.5f).Loop(looping);
        _engine.Run(seconds);
        Assert.Equal(expected, Y, 0.001);
    }

    [Fact]
    public void A_sequence_carries_time_over_and_starts_each_step_from_the_last()
    {
        var calls = 0;
        new Sequence(_node)
            .Then(_node.MoveLocalYTo(4, 1))
            .ThenCall(() => calls++)
            .ThenWait(1)
            .Then(_node.MoveLocalYTo(8, 1).Eased(Ease.Linear));

        // A single long frame must be shared out: one second for the first move, one for the wait,
        // and half a second of the last move, from 4 towards 8, which gives 6.
        _engine.Step(TimeSpan.FromSeconds(2.5));

        Assert.Equal((6, 1), (Y, calls));
    }

    [Fact]
    public void Groups_are_paused_and_cancelled_apart_and_a_lost_target_ends_a_tween_silently()
    {
        var (paused, cancelled, completed) = (new TweenGroup { IsPaused = true }, new TweenGroup(), new List<string>());
        var doomed = new Node("Doomed");
        Tween Start(string name, Node node) => node.MoveLocalYTo(1, 1).OnComplete(() => completed.Add(name));
        Start("paused", _node).In(paused);
        Start("cancelled", _node).In(cancelled);
        // Its node is destroyed before any time passes, so it must neither move nor call back.
        Start("doomed", doomed);
        Start("free", _node);

        cancelled.CancelAll();
        doomed.Destroy();
        _engine.Run(1);
        Assert.Equal(["free"], completed);
        paused.IsPaused = false;
        _engine.Run(1);
        Assert.Equal(["free", "paused"], completed);
    }
}
