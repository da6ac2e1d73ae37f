/*
 * Checks what follows when missed notes use up the health in a running song. Lost starts a chart
 * of eight taps and plays none until the surrender choice can be clicked, and Surrender goes on to
 * the screen with Retry. From there the tests take the extra life, retry or exit, and then check
 * that the song or the selection screen works again.
 */
using Core.GameState.Implementation;
using ZuvEngine.Signal;

namespace Zuv.Game.Tests.Gameplay;

public class LosingTests
{
    [Fact]
    public void Not_playing_loses_and_an_ad_brings_the_song_back_where_it_stopped()
    {
        using var game = Lost();
        var (song, diedAt) = (game.Song, game.Song.Clock);
        // A resume signal must not revive a lost song: ten seconds later the clock still stands
        // where it stopped.
        game.Resolve<SignalBus>().Fire<ZuvSongResumeSignal>();
        game.Run(10);
        Assert.Equal((diedAt, 0, 4), (song.Clock, song.health, song.playerOneStats.missedHits));
        Assert.False(game.Shows("Misses: 4"));

        game.Click("Extra life");
        game.WatchAd();
        game.RunUntil(() => game.Shows("GO!"));
        Assert.Equal((diedAt, 200, false), (song.Clock, song.health, song.deadCamera.Enabled));
        Assert.True(game.Shows("Misses: 4") && song.uiCamera.Enabled && song.tessanAnimator.spriteRenderer.Enabled);

        game.PlayPerfectly();
        // The four notes left earn 10 points apiece and the four misses cost 5 apiece, so the
        // score is 40 - 20 = 20.
        Assert.Equal((nameof(LevelCompleteState), 4 * 10 - 4 * 5), (game.State, song.playerOneStats.currentScore));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_retry_starts_afresh_with_nothing_left_open(bool surrenders, bool byKey)
    {
        using var game = Lost();
        if (surrenders)
            Surrender(game);

        // The key is tried from both screens, the button only after surrendering.
        if (byKey)
            game.Tap(Key.Return);
        else
            game.Click("Retry");
        game.RunUntilSongStarts();

        Assert.Equal((100, false, false), (game.Song.health, game.Shows("Retry"), game.Shows("Surrender")));
        Assert.NotEmpty(game.Reachable("Pause"));
        game.PlayPerfectly();
        game.RunUntil(() => game.Shows("100.00%"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Giving_up_leads_to_the_songs_with_nothing_left_open(bool surrenders, bool byKey)
    {
        using var game = Lost();
        if (surrenders)
            Surrender(game);

        if (byKey)
            game.Tap(Key.Escape);
        else
            game.Click("Exit");
        game.Run(3);

        Assert.Equal((nameof(SelectionState), false, false), (game.State, game.Shows("Retry"), game.Shows("Surrender")));
        Assert.NotEmpty(game.Reachable("Skins"));
    }

    private static TestGame Lost()
    {
        var game = TestGame.Playing(Chart.Taps(8, everyMs: 500));
        // Nothing is tapped here, so the misses alone bring the health to zero.
        game.RunUntil(() => game.Reachable("Surrender").Any());
        return game;
    }

    private static void Surrender(TestGame game)
    {
        game.Click("Surrender");
        game.RunUntil(() => game.Reachable("Retry").Any());
    }
}
