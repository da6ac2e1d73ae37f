using Autofac;
using UI.Panels.SelectionPanel.View.Elements;

namespace UI.Panels.SelectionPanel.Presenter;

/// <summary>Makes the selection panel's buttons from one template, each injected and then given what it shows.</summary>
public abstract class SelectionButtonFactory<TButton, TModel, TProgress>(ILifetimeScope container, Template buttonPrefab)
    where TButton : class, ISelectionButton<TModel, TProgress>
{
    public TButton Create(TModel model, TProgress progress, Node parent, Action? onClick)
    {
        var button = buttonPrefab.Instantiate<TButton>(parent, container);
        button.Initialize(model, progress, onClick);
        return button;
    }
}
