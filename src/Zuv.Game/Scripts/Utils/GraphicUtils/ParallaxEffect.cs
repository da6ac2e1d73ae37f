namespace Utils.GraphicUtils;

/// <summary>Moves its node by a share of the main camera's movement: 1 seems fixed on the screen, 0 stays in the world.</summary>
public sealed class ParallaxEffect : Component
{
    private readonly float _parallaxFactor;
    private readonly bool _x;
    private readonly bool _y;
    private Node? _cameraTransform;
    private Vector3 _lastCameraPosition;

    public ParallaxEffect()
        : this(0)
    {
    }

    public ParallaxEffect(float parallaxFactor, bool x = true, bool y = true) =>
        (_parallaxFactor, _x, _y) = (parallaxFactor, x, y);

    protected override void OnStart()
    {
        _cameraTransform = Camera.Main?.Node;
        _lastCameraPosition = _cameraTransform?.Position ?? default;
    }

    protected override void LateUpdate()
    {
        if (_cameraTransform == null)
            return;

        var delta = _cameraTransform.Position - _lastCameraPosition;
        Node.Translate(new Vector3(_x ? delta.X : 0, _y ? delta.Y : 0, 0) * _parallaxFactor);
        _lastCameraPosition = _cameraTransform.Position;
    }
}
