namespace UI.Elements.Backdrop;

/// <summary>
/// The living scenery behind the menus, seen by a slowly drifting camera of its own. It carries on from one panel
/// to the next, and is destroyed for a song, so that nothing of it runs or sounds there.
/// </summary>
public sealed class MenuBackdrop : Component
{
    private const string SceneryPath = "Prefabs/MenuBackdrop";
    private const string Layer = "Backdrop";

    // World units, and radians a second.
    private static readonly Vector2 _driftReach = new(0.6f, 0.15f);
    private static readonly Vector2 _driftSpeed = new(0.21f, 0.33f);

    private Camera? _camera;
    private float _age;

    public required int DrawOrder { get; init; }

    public required Color Sky { get; init; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public bool IsWanted { get; set; }

    protected override void LateUpdate()
    {
        if (IsWanted)
        {
            _camera ??= Build();
            _camera.Node.LocalPosition = new Vector3(_driftReach * Vector2.Sin(_driftSpeed * _age), 0);
            _age += Time.Delta;
        }
        else
        {
            _camera?.Node.Parent?.Destroy();
            (_camera, _age) = (null, 0);
        }
    }

    private Camera Build()
    {
        var world = Node.Add(new Node("World") { Layer = Layer });
        var camera = world.Add("Camera", new Camera { IsMain = true, Layers = [Layer], Background = Sky, DrawOrder = DrawOrder });
        try
        {
            Prefabs.Get(SceneryPath).Instantiate(world);
        }
        catch (Exception error)
        {
            Log.Error($"The menus have a plain sky, since \"{SceneryPath}\" could not be loaded: {error.Message}");
        }

        return camera;
    }
}
