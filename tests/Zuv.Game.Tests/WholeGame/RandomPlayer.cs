/*
 * Feeds a game random taps, keys, waits and failures, one habit per call of DoSomething. The
 * constructor fills a list in which each habit appears as often as its weight, so that a plain
 * pick is a weighted one. Every choice draws from the one seeded Random, so adding, removing or
 * reordering a draw changes all that a seed does afterwards. CalmDown must come before checks that
 * expect a settled game, because habits leave keys down, focus lost and ads failing.
 */
namespace Zuv.Game.Tests.WholeGame;

/// <summary>Does whatever comes into its head, on a machine that misbehaves. The same seed does the same things.</summary>
internal sealed class RandomPlayer
{
    /// <summary>
    /// AnyFinger uses 1 to 3, and TapTwoThingsAtOnce uses 4 and 5, so its taps do not interfere
    /// with a finger that is still down.
    /// </summary>
    private const int Fingers = 3;

    /// <summary>
    /// Return and Escape are listed twice, so each comes up in 2 of 14 picks.
    /// </summary>
    private static readonly Key[] _keys =
    [
        Key.Left, Key.Down, Key.Up, Key.Right, Key.A, Key.S, Key.D, Key.F,
        Key.Return, Key.Return, Key.Escape, Key.Escape, Key.Space, Key.Tab,
    ];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Action[] _habits;

    public RandomPlayer(TestGame game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        var input = game.Input;
        (int Weight, Action Act)[] habits =
        [
            (24, () => Tap(Touch.MouseId, Aim(), times: 1)),
            (6, () => Tap(Touch.MouseId, Aim(), times: 2)),
            (4, TapTwoThingsAtOnce),
            (6, () => input.Touch(AnyFinger(), Aim(), TouchPhase.Began)),
            (8, () => input.Touch(
                AnyFinger(), Aim(), _random.Pick([TouchPhase.Held, TouchPhase.Ended, TouchPhase.Ended, TouchPhase.Cancelled]))),
            (2, () => game.Drag(Aim(), Anywhere(), frames: 2)),
            (2, () => input.TurnWheel(new Vector2(0, _random.Next(-3, 4)))),
            (14, () => game.Press(_random.Pick(_keys))),
            (4, () => input.KeyDown(_random.Pick(_keys))),
            (6, () => input.KeyUp(_random.Pick(_keys))),
            (3, () => input.SetFocus(_random.Next(3) > 0)),
            (1, () => game.Ads.Rewarded.FailsToLoad = Rarely()),
            (1, () => game.Ads.Rewarded.FailsToDisplay = Rarely()),
            (1, () => game.Platform.IsNetworkReachable = !Rarely()),
            (8, () => game.Step(TimeSpan.FromSeconds(_random.Between(0.1f, 1)))),
            (3, () => game.Step(TimeSpan.FromSeconds(_random.Between(1, 8)))),
            (4, SitBack),
            (4, PickASong),
        ];
        // The weights add up to 101, so the single mouse tap fills 24 of 101 places.
        _habits = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public void DoSomething()
    {
        // Often no frame follows, so the inputs of several habits can arrive in the same one.
        _random.Pick(_habits)();
        for (var frames = _random.Next(3); frames > 0; frames--)
            _game.Step();
    }

    /// <summary>Lets go of everything, and lets the machine behave.</summary>
    public void CalmDown()
    {
        // Losing focus is what releases held keys and fingers. It has to be given back at once,
        // also because a habit may have left it lost.
        _game.Input.SetFocus(false);
        _game.Input.SetFocus(true);
        (_game.Ads.Rewarded.FailsToLoad, _game.Ads.Rewarded.FailsToDisplay) = (false, false);
        _game.Platform.IsNetworkReachable = true;
        // Input that is still queued could open something new, so it is used up before the last
        // short run.
        _game.RunUntil(() => !_game.HasUnreadInput);
        _game.Run(0.2);
    }

    private bool Rarely() => _random.Next(5) == 0;

    private int AnyFinger() => 1 + _random.Next(Fingers);

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    // Mostly at a control that answers; sometimes at one that is covered, or at nothing.
    private Vector2 Aim()
    {
        // Four times in five only a reachable control will do, and one time in five the target is
        // dropped altogether. With no match the point is anywhere on the screen.
        var mustAnswer = !Rarely();
        var controls = _game.FindAll<Control>().Where(control => control.IsRunning).ToArray();
        // Shuffling first makes FirstOrDefault a random choice, and CanReach is asked only until
        // one control answers.
        _random.Shuffle(controls);
        var target = Rarely() ? null : controls.FirstOrDefault(control => !mustAnswer || _game.CanReach(control));
        return target?.Rect.ScreenBounds.Center ?? Anywhere();
    }

    private void Tap(int finger, Vector2 point, int times)
    {
        // No frame is stepped between touches, so even a double tap is queued as a whole before
        // the game sees it.
        for (var tap = 0; tap < times; tap++)
        {
            _game.Input.Touch(finger, point, TouchPhase.Began);
            _game.Input.Touch(finger, point, TouchPhase.Ended);
        }
    }

    // Long enough for a song or an ad to end by itself.
    private void SitBack()
    {
        // At most 59 frames of 0.2 seconds, which is 11.8 seconds.
        for (var frames = _random.Next(60); frames > 0; frames--)
            _game.Step(TimeSpan.FromSeconds(0.2));
    }

    private void PickASong()
    {
        // The pattern matches only a list with at least one card, so Pick is not given an empty
        // one.
        if (_game.Reachable("Season").Concat(_game.Reachable("Song")).ToList() is [_, ..] cards)
            Tap(Touch.MouseId, _random.Pick(cards).Rect.ScreenBounds.Center, times: 1);
    }

    private void TapTwoThingsAtOnce()
    {
        Tap(Fingers + 1, Aim(), times: 1);
        Tap(Fingers + 2, Aim(), times: 1);
    }
}
