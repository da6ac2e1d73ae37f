/*
 * Lets a RandomPlayer loose on a game with short songs and checks at intervals that it is still
 * sound. At each check Play calms the player, has ReturnToSelection find a way back, and then
 * looks at the errors, the wallet and the music. That order matters, since the wallet and music
 * are compared in a settled selection. A Ledger follows the same game from the start and supplies
 * the expected balance.
 */
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Features.CrystalController.Implementation;
using ZuvEngine;

namespace Zuv.Game.Tests.WholeGame;

public class RandomPlayerTests
{
    /// <summary>
    /// 3000 inputs make 12 checks. Inputs after the last multiple of 250 would go unchecked, so the
    /// totals should be multiples.
    /// </summary>
    private const int InputsPerCheck = 250;

    // In the order that a player who wants out would try them.
    private static readonly string[] _waysOut = ["Close", "OK", "Done", "Surrender", "Exit", "Quit", "Continue", "Pause", "Back"];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Nothing_traps_a_random_player(int seed) => Play(seed, inputs: 3000);

    /// <summary>Run by hand: <c>dotnet test --project tests/Zuv.Game.Tests -c Release --explicit only</c>.</summary>
    [Fact(Explicit = true)]
    public void Nor_in_a_million_inputs() => Assert.All(Enumerable.Range(1000, 100), seed => Play(seed, inputs: 10_000));

    private static void Play(int seed, int inputs)
    {
        // Seeds 2, 3 and 4 give the remainders 2, 0 and 1, so the three short runs cover all three
        // screen sizes.
        var (width, height) = new[] { (1280, 720), (1024, 768), (1680, 720) }[seed % 3];
        using var game = TestGame.AtSelection(
            new TestSetup { Seed = seed, Width = width, Height = height, Content = ShortSongs() });
        // The ledger has to exist before the first input, or it would miss rewards that the wallet
        // holds.
        var (player, ledger) = (new RandomPlayer(game, seed), new Ledger(game));
        for (var done = 1; done <= inputs; done++)
        {
            player.DoSomething();
            if (done % InputsPerCheck > 0)
                continue;

            player.CalmDown();
            ReturnToSelection(game);
            Assert.Empty(game.TakeErrors());
            Assert.Equal(ledger.Rewards - ledger.Purchases, game.Resolve<ICrystalController>().CrystalCount.CurrentValue);
            AssertOnlyTheMenuMusicIsHeard(game);
        }

        TestContext.Current.TestOutputHelper!.WriteLine($"{ledger.Wins} wins, {ledger.Rewards} earned, {ledger.Purchases} spent");
        // Without a win the balance checks would have compared little, so such a run counts as a
        // failure.
        Assert.True(ledger.Wins > 0, "The player never got anywhere, so nothing was tried.");
    }

    /// <summary>Every song lasts a few seconds: half can't be lost, and the others can hardly be won.</summary>
    private static TestContent ShortSongs()
    {
        var content = new TestContent();
        // Sorting the folders fixes which songs get 2 taps and which get 14, as the order of
        // GetDirectories is not guaranteed.
        foreach (var (index, folder) in Directory.GetDirectories(Path.Combine(Repository.Content, "Songs")).Order().Index())
            (Chart.Taps(index % 2 == 0 ? 2 : 14, fromMs: 300) + Chart.Hold(Lane.Up, atMs: 1000, forMs: 500))
                .AddTo(content, Path.GetFileName(folder));
        return content;
    }

    private static void ReturnToSelection(TestGame game)
    {
        // The state alone is not enough, as a window may still cover the selection; both controls
        // must also take a click.
        bool IsBack() => game.State == nameof(SelectionState) && game.CanClick("Season") && game.CanClick("Skins");
        for (var tries = 0; !IsBack(); tries++)
        {
            // Thirty rounds of 0.3 seconds give it about 9 seconds of game time to get out.
            Assert.True(tries < 30, $"Trapped in {game.State} with: {string.Join(" | ", game.ShownTexts)}");
            // SelectMany keeps the order of _waysOut, so a reachable "Close" is tried before
            // "Back". If none is reachable, the round only waits, which lets an ad or a transition
            // finish.
            if (_waysOut.SelectMany(game.Reachable).FirstOrDefault() is { } way)
                game.Click(way.Rect);
            game.Run(0.3);
        }
    }

    private static void AssertOnlyTheMenuMusicIsHeard(TestGame game)
    {
        game.Run(2.2); // A cross-fade's length.
        var sources = game.FindAll<AudioSource>().ToList();
        Assert.DoesNotContain(sources, source => source.Mute);
        // Single fails on silence as well as on two sources playing at once, such as a song's
        // voice left running under the menu.
        var music = Assert.Single(sources, source => source is { IsPlaying: true, Name: "Music" or "Voice" });
        Assert.Equal("Music/zuvcalm_1", music.Clip!.Name);
        Assert.Equal(game.Resolve<IOptionsService>().Options.MusicVolume.CurrentValue, music.Volume);
    }
}
