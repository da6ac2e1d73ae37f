/*
 * Makes a skin button from the prefab under a given parent and initializes it.
 */
using Autofac;
using UI.Windows.SkinWindow.View.Elements;

namespace UI.Windows.SkinWindow.Presenter;

public sealed class SkinButtonFactory(ILifetimeScope container, Template buttonPrefab)
{
    public const string PrefabPath = "Prefabs/UI/Windows/SkinWindow/Elements/SkinButton";

    public SkinButtonView Create(
        Sprite sprite, bool isInUse, bool isActive, Vector3 scale, Vector2 offset, bool isFlip, Node parent, Action? onClick)
    {
        // The container goes along so that the button can be injected with its config, which
        // Initialize needs for the background colour.
        var button = buttonPrefab.Instantiate<SkinButtonView>(parent, container);
        button.Initialize(sprite, isInUse, isActive, scale, offset, isFlip, onClick);
        return button;
    }
}
