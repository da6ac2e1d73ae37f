namespace Zuv.Game.Editors;

/// <summary>A key that does something while its node is shown, even if a text field has the keyboard.</summary>
public sealed class Shortcut(Key key, Action action) : Component
{
    protected override void Update()
    {
        if ((TextField.Focused?.Keys ?? Input.Keys).WentDown(key))
            action();
    }
}
