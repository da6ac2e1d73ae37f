/*
 * Moves stages between the editor and named folders under Scenes in the data folder. Confirming
 * either dialog goes through FolderNamedIn, which turns the name field into a StageFolder or marks
 * the field and complains. Saving writes SceneObjectEditor's snapshot into that folder. Loading
 * recovers the folder, reads its records and adds the objects whose images decode to those already
 * placed.
 */
using Zuv.Game.Templates;

namespace Zuv.Game.Editors;

/// <summary>The stage editor's saving, loading and leaving.</summary>
public sealed class SceneEditorManager(FilePicker picker, Notice notice) : Component
{
    private readonly string _stagesFolder = Path.Combine(Application.DataFolder, "Scenes");

    public required TextField saveNameField { get; init; }

    public required TextField saveAuthorField { get; init; }

    public required TextField loadNameField { get; init; }

    public required Dialog SaveDialog { get; init; }

    public required Dialog LoadDialog { get; init; }

    public required Listing StageList { get; init; }

    /// <summary>Where the image picker opens.</summary>
    public string LastPath { get; set; } = Application.DataFolder;

    /// <summary>
    /// Looked up on the shared node at each use, so both components must sit on the same one.
    /// </summary>
    private SceneObjectEditor _sceneObjectEditor => Node.Get<SceneObjectEditor>();

    public void OpenLoadDialog()
    {
        StageList.EmptyText = $"There are no stages in\n{_stagesFolder}";
        // Picking a stage only fills in the name; nothing is read until the dialog is confirmed.
        StageList.Refill(StageFolder.NamesIn(_stagesFolder), (list, name) =>
            list.Selection(name, name).OnClick.Add(() => loadNameField.Show(name)));
        LoadDialog.Open();
    }

    public void SaveScene()
    {
        if (FolderNamedIn(saveNameField) is not { } folder)
            return;

        var name = saveNameField.Text;
        try
        {
            folder.Write(name, saveAuthorField.Text, _sceneObjectEditor.Snapshot());
        }
        catch (Exception error)
        {
            // Returning here leaves the dialog open and both fields filled, so the user can try
            // again.
            notice.Complain($"{name} was not saved, and what was there before is untouched. {error.Reason()}");
            return;
        }

        // Empty fields also let the next complete load fill in its own name and author, which
        // LoadScene does only when both are blank.
        saveNameField.Text = saveAuthorField.Text = "";
        SaveDialog.Close();
        notice.Confirm($"Saved {name}");
    }

    /// <summary>Adds a stage's objects to those in the editor.</summary>
    public void LoadScene()
    {
        if (FolderNamedIn(loadNameField) is not { } folder || ReadData(folder) is not { } data)
            return;

        // A record without a path and one whose image can't be read both end up here. With three
        // records and one bad image, two objects are added, one file name is listed and the save
        // fields stay as they were.
        var skipped = new List<string>();
        foreach (var record in data.objects)
        {
            if (folder.ImagePathOf(record) is { } path && StageImage.Read(path, out _) is { } image)
                _sceneObjectEditor.Add(record, image, fitsOutline: false);
            else
                skipped.Add(record.fileName);
        }

        // A stage that came in part isn't offered for saving over itself, which would do away with the rest.
        if (skipped.Count == 0 && saveNameField.Text == "" && saveAuthorField.Text == "")
            (saveNameField.Text, saveAuthorField.Text) = (loadNameField.Text, data.sceneAuthor);
        LoadDialog.Close();
        if (skipped.Count > 0)
            notice.Complain($"Loaded without the images that are missing or won't decode: {string.Join(", ", skipped)}");
        else
            notice.Confirm($"Loaded {loadNameField.Text}");
    }

    /// <summary>
    /// The scene loads only once the curtain is fully opaque, so the change isn't seen.
    /// </summary>
    public void ExitToMenu() => LoadingTransition.instance?.Show(() => Scenes.Load("Title").Forget());

    protected override void OnStart()
    {
        (SaveDialog.Confirmed, LoadDialog.Confirmed) = (SaveScene, LoadScene);
        picker.SetFilter("Images", ".png");
        foreach (var (name, folder) in UserFolders.QuickLinks())
            picker.AddQuickLink(name, folder);
        LoadingTransition.instance?.Hide();
    }

    /// <summary>
    /// The mark doubles as the result: it is set first and cleared only when both checks pass, so a
    /// marked field means null.
    /// </summary>
    private StageFolder? FolderNamedIn(TextField field)
    {
        field.IsMarked = true;
        if (!LooseFiles.IsPlainName(field.Text))
            notice.Complain("A stage's name is its folder's name: it can't be empty, hold a slash or be only dots.");
        else if (StageFolder.IsWorkingName(field.Text))
            notice.Complain($"A stage's name can't end in {Path.GetExtension(field.Text)}: saving needs that for itself.");
        else
            field.IsMarked = false;
        return field.IsMarked ? null : new StageFolder(Path.Combine(_stagesFolder, field.Text));
    }

    /// <summary>
    /// Recovery comes before the read, so that the data is read from the folder as recovery leaves
    /// it. A missing stage and a bad file both mark the field and give null; other exceptions go on
    /// to the caller.
    /// </summary>
    private SceneData? ReadData(StageFolder folder)
    {
        try
        {
            folder.Recover();
            if (folder.ReadData() is { } data)
                return data;
            notice.Complain($"There is no stage \"{loadNameField.Text}\" in {_stagesFolder}");
        }
        catch (Exception error) when (error.IsBadFile())
        {
            notice.Complain($"The scene.json of {loadNameField.Text} can't be read. {error.Message}");
        }

        loadNameField.IsMarked = true;
        return null;
    }
}
