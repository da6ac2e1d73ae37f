/*
 * Keeps a second set of books to hold against the game's crystal count. The constructor listens
 * for watched ads and for the level-complete panel and reward window, and stores what they carry.
 * Rewards adds up those records and checks that they are plausible, while Purchases is worked out
 * afresh from the unlocked songs and skins. The balance should be Rewards less Purchases, provided
 * that the wallet began empty and the ledger was created before play.
 */
using Core.Bootstrap.Config;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;
using Core.UIController.Signals;
using Features.Skins.Abstraction;
using UI.Panels.LevelCompletePanel.Model;
using UI.Windows.RewardWindow.Model;

namespace Zuv.Game.Tests.WholeGame;

/// <summary>What the wallet should hold, worked out from what the player was told and what the player now owns.</summary>
internal sealed class Ledger
{
    private readonly TestGame _game;
    private readonly List<(int Base, LevelCompleteData Shown)> _wins = [];
    private readonly List<int> _gifts = [];
    private int _adsWatched;

    public Ledger(TestGame game)
    {
        _game = game;
        game.Ads.Rewarded.RewardReceived += (_, _) => _adsWatched++;
        game.Resolve<SignalBus>().Subscribe<UIOpenPanelSignal>(signal =>
        {
            // The base is looked up as the panel opens, because Song.songModel is static and may
            // be another song's later. The shown reward is not copied: Rewards reads its value
            // when asked, and so sees a later multiplication.
            if (signal.Data is LevelCompleteData result)
                _wins.Add((game.Resolve<GlobalConfig>().SONG_CRYSTAL_REWARDS[Song.songModel!.difficulty], result));
        });
        game.Resolve<SignalBus>().Subscribe<UIOpenWindowSignal>(signal =>
        {
            if (signal.Data is RewardWindowData gift)
                _gifts.Add(gift.RewardAmount);
        });
    }

    public int Wins => _wins.Count;

    public int Rewards
    {
        get
        {
            // With a base of 10, a shown reward of 30 gives the factor 3.
            var factors = _wins.ConvertAll(win => (double)win.Shown.CrystalReward.Value / win.Base);
            Assert.All(factors, factor => Assert.True(factor is 1 or 2 or 3 or 5, $"A reward was multiplied by {factor}."));
            // Each gift and each multiplied win must be covered by a watched ad: two gifts and one
            // tripled win need at least three.
            Assert.InRange(_gifts.Count + factors.Count(factor => factor > 1), 0, _adsWatched);
            return _gifts.Sum() + _wins.Sum(win => win.Shown.CrystalReward.Value);
        }
    }

    public int Purchases
    {
        get
        {
            var (progress, skins) = (_game.Resolve<IProgressService>(), _game.Resolve<ISkinController>());
            // Songs that need an ad are left out, since no crystals were paid for them. Free ones
            // may stay in, as they add 0.
            var songPrices =
                from season in _game.Resolve<IScenarioService>().GetSeasons()
                from song in season.songs
                where !song.needAds && progress.GetSongProgress(new SongKey(season.id, song.name)).IsUnlocked
                select song.crystalCost;
            // A skin with both prices counts as bought if it was unlocked before its ads were all
            // watched: with adsCost 3, one watched ad means crystals were paid, and three mean
            // they were not.
            var skinPrices =
                from owned in skins.SkinProgress
                let price = skins.Skins[owned.Key]
                where owned.Value.IsUnlocked && (price.adsCost == 0 || owned.Value.AdWatchCount < price.adsCost)
                select price.crystalCost;
            return songPrices.Sum() + skinPrices.Sum();
        }
    }
}
