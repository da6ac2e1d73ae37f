/*
 * Fixes the shared button factory to songs: the base class makes and initialises each button, and
 * PrefabPath tells the installer which template to supply.
 */
using Autofac;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.Presenter;

public sealed class SongButtonFactory(ILifetimeScope container, Template buttonPrefab)
    : SelectionButtonFactory<SongButtonView, SongModel, SongProgressModel>(container, buttonPrefab)
{
    public const string PrefabPath = "Prefabs/UI/Panels/SelectionPanel/Elements/SongButton";
}
