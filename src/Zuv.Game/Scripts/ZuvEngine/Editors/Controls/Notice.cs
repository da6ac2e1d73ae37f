using Zuv.Game.Templates;

namespace Zuv.Game.Editors;

/// <summary>A line that tells how something went, and fades when there has been time to read it.</summary>
public sealed class Notice(CanvasGroup group, Image plate, Image icon, Label label) : Component
{
    private const float Padding = 14;

    private Tween? _fade;

    public void Confirm(string text) => Show(text, "icon_check", Theme.Go, seconds: 2);

    public void Complain(string text) => Show(text, "icon_alert", Theme.Danger, seconds: 8);

    private void Show(string text, string sprite, Color color, float seconds)
    {
        (label.Text, icon.Sprite, plate.Color, group.Alpha) = (text, Theme.Sprite(sprite), color, 1);

        // The label is always at its full width, so that it wraps there; the plate closes in around the words.
        plate.Rect.SizeDelta = label.TextSize + new Vector2(icon.Rect.Size.X + 3.5f * Padding, 2 * Padding);
        plate.Rect.LocalScale = new Vector3(0.9f);

        _fade?.Cancel();
        _fade = new Sequence(this)
            .Then(plate.Rect.ScaleTo(1, 0.2f).Eased(Ease.BackOut))
            .ThenWait(seconds)
            .Then(group.FadeTo(0, 0.4f));
    }
}
