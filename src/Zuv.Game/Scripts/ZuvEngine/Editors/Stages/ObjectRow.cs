/*
 * Ties one list row to a placed object's gizmo: Show copies its sprite and name once, while
 * LateUpdate polls the gizmo's selection to drive the highlight.
 */
namespace Zuv.Game.Editors;

/// <summary>An object's line in the list.</summary>
public sealed class ObjectRow(Image thumbnail, Label nameLabel, Image highlight) : Component
{
    private TransformGizmo? _gizmo;

    public required Button Edit { get; init; }

    public required Button Delete { get; init; }

    public void Show(TransformGizmo gizmo) =>
        (_gizmo, thumbnail.Sprite, nameLabel.Text) = (gizmo, gizmo.Renderer.Sprite, gizmo.Name);

    protected override void LateUpdate() => highlight.Enabled = _gizmo?.selected == true;
}
