/*
 * Tests two kinds of timer: one that follows the calendar clock and one that counts play time.
 * Calendar and PlayTime create a timer from the game's factory, and Initialized gives it its
 * length, which has to happen before it is continued or started. Tests that span two runs share a
 * StoredPlayer, and dispose the first game before the second one opens the same data folder.
 */
using Core.Timers.Config;
using Core.Timers.Implementation;
using R3;
using ITimer = Core.Timers.Implementation.ITimer;

namespace Zuv.Game.Tests.Services;

public class TimerTests
{
    [Theory]
    [InlineData(4, 6)]
    [InlineData(15, 0)]
    public void A_calendar_timer_runs_on_while_the_game_is_closed(int minutesClosed, int minutesLeft)
    {
        using var player = new StoredPlayer();
        using (var first = TestGame.AtSelection(player.Setup))
            Calendar(first, seconds: 600).ContinueOrStartNewTimer();
        // The clock belongs to the player's setup, so it can move while no game exists. Of 600
        // seconds, 4 minutes away leave 6; 15 minutes away leave 0, not -5.
        player.Setup.Clock.Advance(TimeSpan.FromMinutes(minutesClosed));

        using var game = TestGame.AtSelection(player.Setup);
        var timer = Calendar(game, seconds: 600);
        timer.ContinueOrStartNewTimer();

        Assert.Equal(minutesLeft, timer.TimeLeft().TotalMinutes, tolerance: 0.05);
        Assert.Equal(minutesLeft == 0, timer.IsTimerOver());
    }

    [Fact]
    public void A_play_time_timer_counts_only_focused_play_after_its_start()
    {
        using var player = new StoredPlayer();
        using (var first = TestGame.AtSelection(player.Setup))
        {
            var timer = PlayTime(first);
            // Nothing is stored yet, so continuing does not set the timer going, and the 5 seconds
            // leave it at 60.
            timer.ContinueTimer();
            first.Step(TimeSpan.FromSeconds(5));
            Assert.Equal(60, timer.TimeLeft().TotalSeconds);

            timer.StartNewTimer();
            first.Step(TimeSpan.FromSeconds(10));
            // The 7 seconds without focus must not count and the 7 with it must, which makes 10 +
            // 7 = 17 in all. The step of no length lets the focus change arrive before time
            // passes.
            foreach (var isFocused in new[] { false, true })
            {
                first.Input.SetFocus(isFocused);
                first.Step(TimeSpan.Zero);
                first.Step(TimeSpan.FromSeconds(7));
            }

            // One that never runs has nothing to store over the other's count.
            PlayTime(first);
        }

        using var game = TestGame.AtSelection(player.Setup);
        var continued = PlayTime(game);
        continued.ContinueTimer();
        Assert.Equal(60 - 17, continued.TimeLeft().TotalSeconds, tolerance: 0.001);
    }

    [Fact]
    public void A_timer_ticks_each_second_and_says_once_that_it_is_over()
    {
        using var game = TestGame.AtSelection();
        var timer = Calendar(game, seconds: 3.5);
        timer.ContinueTimer();
        Assert.True(timer.IsTimerOver());

        timer.StartNewTimer();
        using var ticks = ((ITimerObservable)timer).TickObservable!.Select(left => left.Seconds).ToLiveList();
        using var overs = ((ITimerObservable)timer).OverObservable!.ToLiveList();
        Assert.Empty(overs);
        game.Run(6);

        // Ticks come with 2.5, 1.5 and 0.5 seconds left, and Seconds drops the fraction. The run
        // of 6 seconds outlasts the 3.5, so a second "over" would show up here.
        Assert.Equal([2, 1, 0], ticks.ToArray());
        Assert.Equal([true], overs.ToArray());
        Assert.True(ticks.IsCompleted && overs.IsCompleted);
    }

    private static ITimer Calendar(TestGame game, double seconds) =>
        Initialized(game.Resolve<CalendarTimer.Factory>().Create(), seconds);

    private static ITimer PlayTime(TestGame game) => Initialized(game.Resolve<GameTimer.Factory>().Create(), seconds: 60);

    private static ITimer Initialized(ITimer timer, double seconds)
    {
        timer.Initialize(TimerConfig.TimerType.TimerOne, TimeSpan.FromSeconds(seconds));
        return timer;
    }
}
