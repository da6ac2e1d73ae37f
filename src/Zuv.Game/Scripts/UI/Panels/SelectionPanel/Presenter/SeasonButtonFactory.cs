/*
 * Fixes the shared button factory to seasons: the base class makes and initialises each button,
 * and PrefabPath tells the installer which template to supply.
 */
using Autofac;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.Presenter;

public sealed class SeasonButtonFactory(ILifetimeScope container, Template buttonPrefab)
    : SelectionButtonFactory<SeasonButtonView, SeasonModel, SeasonProgressModel>(container, buttonPrefab)
{
    public const string PrefabPath = "Prefabs/UI/Panels/SelectionPanel/Elements/SeasonButton";
}
