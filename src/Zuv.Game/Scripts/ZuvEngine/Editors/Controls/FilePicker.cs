using Zuv.Game.Templates;

namespace Zuv.Game.Editors;

/// <summary>Asks for one file: with the system's dialog, or with a field for its path where there is none.</summary>
public sealed class FilePicker(Dialog fallback, TextField pathField, RectNode quickLinks, Notice notice) : Component
{
    private (string Name, string Extension) _filter = ("", "");
    private string _offeredFolder = "";
    private bool _isAwaitingSystem;

    public bool IsOpen => _isAwaitingSystem || fallback.IsOpen;

    public void SetFilter(string name, string extension) => _filter = (name, extension);

    /// <summary>The system's dialog has places of its own; these are offered beside the field.</summary>
    public void AddQuickLink(string name, string folder) =>
        quickLinks.Button(name, Place.Sized(140, 48), size: Theme.SmallSize).OnClick.Add(() => StartIn(folder));

    public void ShowLoadDialog(string startFolder, string title, string buttonText, Action<string> onPicked)
    {
        if (IsOpen)
            return;

        _isAwaitingSystem = true;
        Application.Platform.AskForFile(new FileRequest(title, buttonText, startFolder, _filter.Name, _filter.Extension), answer =>
        {
            _isAwaitingSystem = false;
            if (IsDestroyed)
                return;

            if (answer.Path != null)
            {
                onPicked(answer.Path);
            }
            else if (!answer.WasShown)
            {
                (fallback.Title.Text, fallback.ConfirmLabel.Text) = (title, buttonText);
                fallback.Confirmed = () => TakeTyped(onPicked);
                fallback.Open();
                StartIn(startFolder);
            }
        });
    }

    private void StartIn(string folder) =>
        pathField.Show(_offeredFolder = folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar);

    private void TakeTyped(Action<string> onPicked)
    {
        // A whole path that is pasted after the offered folder, perhaps in quotes, stands for itself.
        var typed = pathField.Text.StartsWith(_offeredFolder, StringComparison.Ordinal)
            ? pathField.Text[_offeredFolder.Length..]
            : pathField.Text;
        var path = Path.Combine(_offeredFolder, typed.Trim(' ', '"'));
        pathField.IsMarked = !File.Exists(path) || !path.EndsWith(_filter.Extension, StringComparison.OrdinalIgnoreCase);
        if (pathField.IsMarked)
        {
            notice.Complain($"There is no {_filter.Extension} file at {path}");
            return;
        }

        fallback.Close();
        onPicked(Path.GetFullPath(path));
    }
}
