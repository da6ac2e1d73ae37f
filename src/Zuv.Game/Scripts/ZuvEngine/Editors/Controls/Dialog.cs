/*
 * Confirm only invokes Confirmed and leaves the form open, so the handler must call Close once it
 * accepts the input. At least one field is required, as Open focuses the first.
 */
namespace Zuv.Game.Editors;

/// <summary>A form over a tool. One of its fields always has the keyboard, so the tool's own keys rest meanwhile.</summary>
public sealed class Dialog(Label title, Button confirmButton, params TextField[] fields) : Component
{
    public Label Title => title;

    public Label ConfirmLabel => confirmButton.Node.FindInChildren<Label>()!;

    public bool IsOpen => Node.Active;

    public Action? Confirmed { get; set; }

    public void Open()
    {
        Node.Active = true;
        foreach (var field in fields)
            (field.HoldsFocus, field.IsMarked) = (true, false);
        fields[0].Focus();
    }

    public void Close() => Node.Active = false;

    protected override void OnAttach()
    {
        confirmButton.OnClick.Add(Confirm);
        // The shortcuts sit on the dialog's own node, so they work only while it is open. Tab
        // wraps from the last field to the first, and index -1, for no field in focus, also leads
        // to the first.
        Node.With(
            new Shortcut(Key.Return, Confirm),
            new Shortcut(Key.KeypadEnter, Confirm),
            new Shortcut(Key.Escape, Close),
            new Shortcut(Key.Tab, () => fields[(Array.IndexOf(fields, TextField.Focused) + 1) % fields.Length].Focus()));
    }

    private void Confirm() => Confirmed?.Invoke();
}
