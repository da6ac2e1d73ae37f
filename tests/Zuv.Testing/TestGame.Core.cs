using Autofac;
using Core.GameState.Implementation;
using Zuv.Game;
using Zuv.Game.Platform;

namespace Zuv.Testing;

public sealed partial class TestGame
{
    public string? State => Resolve<IGameStateMachine>().GetCurrentStateName();

    public LocalAdSource Ads => Resolve<LocalAdSource>();

    public bool ShowsAd => FindAll<AdCard>().Any();

    /// <summary>Started and left alone until the songs are on offer and an ad is loaded.</summary>
    public static TestGame AtSelection(TestSetup? setup = null, LaunchOptions? options = null)
    {
        var game = new TestGame(setup, options);
        game.RunUntil(() => game.State == nameof(SelectionState) && game.Ads.Rewarded.State == AdState.Ready);
        return game;
    }

    /// <summary>A service from the application's container.</summary>
    public T Resolve<T>() where T : notnull => Injector.Root!.Resolve<T>();

    /// <summary>Sits through the ad that is showing, and closes it.</summary>
    public void WatchAd()
    {
        var card = Find<AdCard>();
        RunUntil(() => card.HasFinished);
        CloseAd();
    }

    /// <summary>Closes the ad that is showing, finished or not. The game has heard of it when this returns.</summary>
    public void CloseAd()
    {
        Click(Find<AdCard>().CloseButton.Rect);
        Step();
    }
}
