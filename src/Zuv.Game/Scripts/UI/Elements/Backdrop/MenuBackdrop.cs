namespace UI.Elements.Backdrop;

/// <summary>
/// The living scenery behind the menus, seen by a slowly drifting camera of its own. It carries on from one panel
/// to the next, and is destroyed for a song, so that nothing of it runs or sounds there.
/// </summary>
public sealed class MenuBackdrop : Component
{
    private const string SceneryPath = "Prefabs/MenuBackdrop";
    private const string ArtPath = "Stages/MenuBackdrop";
    private const string Layer = "Backdrop";

    // World units, and radians a second.
    private static readonly Vector2 _driftReach = new(0.6f, 0.15f);
    private static readonly Vector2 _driftSpeed = new(0.21f, 0.33f);

    // Held on to through a song: decoding it again would stall the opening of the result panel.
    private Atlas? _art;
    private Camera? _camera;
    private float _age;

    public required int DrawOrder { get; init; }

    public required Color Sky { get; init; }

    /// <summary>Takes effect at the end of the frame, or at once where there would otherwise be nothing to see.</summary>
    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            if (value && Camera.Main == null)
                _camera = Build();
        }
    }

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
        _art ??= Resources.Load<Atlas>(ArtPath);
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
