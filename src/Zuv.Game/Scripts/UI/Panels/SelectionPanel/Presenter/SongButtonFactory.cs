using Autofac;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.Presenter;

public sealed class SongButtonFactory(ILifetimeScope container, Template buttonPrefab)
{
    public const string PrefabPath = "Prefabs/UI/Panels/SelectionPanel/Elements/SongButton";

    public SongButtonView Create(SongModel song, SongProgressModel progress, Node parent, Action? onClick)
    {
        var button = buttonPrefab.Instantiate<SongButtonView>(parent, container);
        button.Initialize(song, progress, onClick);
        return button;
    }
}
