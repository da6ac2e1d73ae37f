/*
 * Ties the name, scale and colour controls to currentMeta.Character. WireMetaFields routes the
 * user's edits to the handlers, which change the meta in memory only; writing it to disk is left
 * to Save. ShowMeta goes the other way and has to follow each replacement of currentMeta, or the
 * controls keep the previous character's values.
 */
namespace Zuv.Game.Editors;

// The name, the scale and the health colour.
public sealed partial class CharacterEditorManager
{
    public required TextField charNameField { get; init; }

    public required TextField charScaleField { get; init; }

    public required TextField healthColorField { get; init; }

    public required ColorPicker HealthColorPicker { get; init; }

    public void OnCharNameFieldChanged(string newName) => currentMeta.Character.characterName = newName;

    public void OnCharScaleFieldChanged(string newScale)
    {
        // Text that is no finite number marks the field, and the last good scale stays in force.
        if (!charScaleField.TryRead(newScale, out float scale))
            return;
        currentMeta.Character.scale = scale;
        ShowScale();
    }

    public void OnHealthColorFieldChanged(string colorString)
    {
        // The "#" is optional, so "#FF8000" and "FF8000" parse alike. The mark is set before the
        // early return, so going back to the stored colour's own text also clears it.
        healthColorField.IsMarked = !Color.TryParse("#" + colorString.Replace("#", "").Trim(), out var color);

        // The field shows a rounded colour with no alpha, which merely leaving it mustn't store.
        if (healthColorField.IsMarked || colorString == ToHex(currentMeta.Character.healthColor))
            return;
        currentMeta.Character.healthColor = color;
        // Show moves the picker without raising Picked, so this doesn't come back through
        // OnHealthColorPicked.
        HealthColorPicker.Show(color);
    }

    public void OnHealthColorPicked(Color color)
    {
        currentMeta.Character.healthColor = color;
        healthColorField.Show(ToHex(color));
    }

    private static string ToHex(Color color) =>
        Convert.ToHexString([Gradient.ToByte(color.R), Gradient.ToByte(color.G), Gradient.ToByte(color.B)]);

    private void WireMetaFields()
    {
        charNameField.OnEndEdit.Add(OnCharNameFieldChanged);
        charScaleField.OnEndEdit.Add(OnCharScaleFieldChanged);
        healthColorField.OnEndEdit.Add(OnHealthColorFieldChanged);
        HealthColorPicker.Picked += OnHealthColorPicked;
    }

    private void ShowMeta()
    {
        var character = currentMeta.Character;
        charNameField.Show(character.characterName);
        charScaleField.Show(character.scale);
        healthColorField.Show(ToHex(character.healthColor));
        HealthColorPicker.Show(character.healthColor);
        ShowScale();
    }

    /// <summary>
    /// The onion sprite takes the same scale as the animation, or the two pictures would no longer
    /// line up.
    /// </summary>
    private void ShowScale() =>
        animationSprite.Node.LocalScale = onionSprite.Node.LocalScale = new Vector3(new Vector2(currentMeta.Character.scale), 0);
}
