using Autofac;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.Presenter;

public sealed class SeasonButtonFactory(ILifetimeScope container, Template buttonPrefab)
{
    public const string PrefabPath = "Prefabs/UI/Panels/SelectionPanel/Elements/SeasonButton";

    public SeasonButtonView Create(SeasonModel season, SeasonProgressModel progress, Node parent, Action? onClick)
    {
        var button = buttonPrefab.Instantiate<SeasonButtonView>(parent, container);
        button.Initialize(season, progress, onClick);
        return button;
    }
}
