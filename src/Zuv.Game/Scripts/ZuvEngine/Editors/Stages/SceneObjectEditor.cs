/*
 * Keeps each placed image's node, its StageImage and its list row in step. PlaceImage takes a
 * picked file and SceneEditorManager a saved record, and both go through Add; Delete undoes what
 * Add did. Update shows the empty hint and lets Tab flip the static selection flag, which it
 * copies to TransformGizmo.
 */
namespace Zuv.Game.Editors;

/// <summary>The stage's objects: placing them, listing them and deleting them.</summary>
/// <param name="stage">The objects' parent, which stays at the origin.</param>
public sealed class SceneObjectEditor(Node stage, GizmoController gizmos, FilePicker picker, Notice notice) : Component
{
    private const int FirstLayer = 3;

    /// <summary>
    /// Shares its keys with objects, so that Delete can find the row belonging to a node.
    /// </summary>
    private readonly Dictionary<Node, ObjectRow> _rows = [];

    public static bool allowSelection { get; internal set; } = true;

    public required Label selectionStatusText { get; init; }

    /// <summary>Builds a row that holds an <see cref="ObjectRow"/>.</summary>
    public required Template objectButtonPrefab { get; init; }

    public required Listing objectsListRect { get; init; }

    /// <summary>Shown while the stage is empty.</summary>
    public required Node EmptyHint { get; init; }

    /// <summary>All that a save writes, in the order it was added.</summary>
    public OrderedDictionary<Node, StageImage> objects { get; } = [];

    private SceneEditorManager _editorManager => Node.Get<SceneEditorManager>();

    public void PlaceImage() => picker.ShowLoadDialog(_editorManager.LastPath, "Load Image", "Select", path =>
    {
        var name = Path.GetFileName(path);
        // GetDirectoryName gives null for a path without a parent, and then the last folder is
        // kept.
        _editorManager.LastPath = Path.GetDirectoryName(path) ?? _editorManager.LastPath;
        if (StageImage.Read(path, out var problem) is { } image)
            Add(new SceneObject { fileName = name, size = Vector2.One, layer = FirstLayer }, image, fitsOutline: true);
        else
            notice.Complain($"Could not place {name}. {problem}");
    });

    public void Add(SceneObject record, StageImage image, bool fitsOutline)
    {
        var placed = stage.Add(record.Build(image.Sprite));
        var gizmo = placed.Attach(new TransformGizmo(gizmos) { FitsOutline = fitsOutline });
        objects.Add(placed, image);

        var row = _rows[placed] = objectButtonPrefab.Instantiate<ObjectRow>(objectsListRect.Rows);
        row.Show(gizmo);
        // Both handlers capture this object's own gizmo and node, so they don't depend on the
        // row's place in the list.
        row.Edit.OnClick.Add(() => gizmos.SelectOnly(gizmo));
        row.Delete.OnClick.Add(() => Delete(placed));
        Log.Info($"Adding {placed} to the dictionary with value {image.Path}");
    }

    public void Delete(Node placed)
    {
        // Leaves the saved set before the node is destroyed, so a later Snapshot can't read a dead
        // node.
        objects.Remove(placed);
        placed.Destroy();
        if (_rows.Remove(placed, out var row))
            row.Node.Destroy();
    }

    /// <summary>
    /// Records are made from the nodes as they stand now, but the image bytes are those read when
    /// the object was added.
    /// </summary>
    public List<(SceneObject Record, byte[] Image)> Snapshot() =>
        [.. objects.Select(placed => (SceneObject.Of(placed.Key), placed.Value.Bytes))];

    /// <summary>
    /// Update writes the label only on a toggle, so it needs a first text here.
    /// </summary>
    protected override void OnStart() => ShowSelectionStatus();

    protected override void Update()
    {
        EmptyHint.Active = objects.Count == 0;
        if (picker.IsOpen || !Input.Keys.WentDown(Key.Tab))
            return;
        // One assignment keeps both flags equal: from true, both become false and the label then
        // reads DISABLED.
        TransformGizmo.ShouldBeActive = allowSelection = !allowSelection;
        ShowSelectionStatus();
    }

    private void ShowSelectionStatus() =>
        selectionStatusText.Text = $"Item selection {(allowSelection ? "ENABLED" : "DISABLED")}. Toggle with TAB.";
}
