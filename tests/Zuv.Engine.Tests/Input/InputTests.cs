/*
 * Feeds key, touch and focus events to the engine and checks what a game sees of them frame by
 * frame. The events wait in _engine.Input until a step takes them in. NextFrame makes that step
 * and sums up key A and the touches in one line, such as "down held Began".
 */
namespace Zuv.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Two_taps_within_one_frame_lose_no_edge()
    {
        for (var tap = 0; tap < 2; tap++)
        {
            _engine.Input.KeyDown(Key.A);
            _engine.Input.KeyUp(Key.A);
            _engine.Input.Touch(5, Vector2.One, TouchPhase.Began);
            _engine.Input.Touch(5, Vector2.One, TouchPhase.Ended);
        }

        // A key may go down and up within one frame, but a touch shows one phase per frame, and
        // events behind a waiting one wait too. The first frame takes the first key tap and Began,
        // the second takes Ended and the second key tap, and the other touch needs two more. The
        // fifth shows that nothing is left over.
        Assert.Equal(["down up Began", "down up Ended", "Began", "Ended", ""], Enumerable.Range(0, 5).Select(_ => NextFrame()));
    }

    [Fact]
    public void Losing_focus_releases_what_is_held()
    {
        _engine.Input.KeyDown(Key.A);
        _engine.Input.Touch(1, Vector2.One, TouchPhase.Began);
        _engine.Input.Touch(2, Vector2.One, TouchPhase.Began);
        Assert.Equal("down held Began Began", NextFrame());
        Assert.Equal("held Held Held", NextFrame());

        // No key up or touch end is sent here, so the releases come from the loss of focus alone,
        // and touches end as Cancelled rather than Ended.
        _engine.Input.SetFocus(false);
        Assert.Equal("up Cancelled Cancelled", NextFrame());
        Assert.False(Application.IsFocused);
    }

    [Fact]
    public void Focus_changes_keep_their_order_behind_a_tap_that_waits_for_the_next_frame()
    {
        _engine.Input.Touch(1, Vector2.One, TouchPhase.Began);
        _engine.Input.Touch(1, Vector2.One, TouchPhase.Ended);
        // The end of the touch must wait for a second frame, and both focus changes queue behind
        // it. Were they swapped on the way, the application would end up without focus.
        _engine.Input.SetFocus(false);
        _engine.Input.SetFocus(true);
        _engine.Run(0.1);

        Assert.True(Application.IsFocused);
    }

    [Fact]
    public void A_captured_key_never_reaches_the_game_even_in_the_frame_it_is_handed_back()
    {
        var capture = Input.CaptureKeys();
        _engine.Press(Key.Return);
        Assert.True(capture.WentDown(Key.Return));
        capture.Dispose();
        // No frame has passed since the capture was disposed, so the press it saw is still the
        // current one and must stay hidden.
        Assert.False(Input.Keys.WentDown(Key.Return));

        _engine.Press(Key.Return);
        Assert.True(Input.Keys.WentDown(Key.Return));
    }

    /// <summary>
    /// The words come in a fixed order, down, held, up, and then the phases of the touches. A frame
    /// in which nothing happens gives an empty string.
    /// </summary>
    private string NextFrame()
    {
        _engine.Step();
        (string Word, bool IsSo)[] key =
            [("down", Input.Keys.WentDown(Key.A)), ("held", Input.Keys.IsHeld(Key.A)), ("up", Input.Keys.WentUp(Key.A))];
        var phases = Input.Touches.ToArray().Select(touch => $"{touch.Phase}");
        return string.Join(' ', key.Where(state => state.IsSo).Select(state => state.Word).Concat(phases));
    }
}
