/*
 * Fills the song list's heading with the season's title and its opponent's picture and name. The
 * config must be injected before Show, which passes it on to load the poster.
 */
using Core.Bootstrap.Config;
using Core.Data.Scenario.Model;

namespace UI.Panels.SelectionPanel.View.Elements;

/// <summary>Says whose songs the song list holds.</summary>
public sealed class SeasonHeaderView(Label title, Image opponent, Label opponentName, Node opponentHolder) : Component
{
    private GlobalConfig _globalConfig = null!;

    [Inject]
    public void Construct(GlobalConfig globalConfig) => _globalConfig = globalConfig;

    public void Show(SeasonModel season)
    {
        title.Text = season.title ?? "";
        var poster = SeasonOpponent.Load(season, _globalConfig);
        // Hiding the holder also hides the picture and name left from the season shown before.
        opponentHolder.Active = poster != null;
        if (poster == null)
            return;

        opponent.Show(poster);
        opponentName.Text = poster.Character.characterName;
    }
}
