/*
 * Each frame the camera covers a share of the way to its target: the focused singer plus that
 * singer's offset once the song has started, and its own starting place before that. Song code
 * steers it through the static instance, by setting focusOnPlayerOne and playerTwoOffset.
 */
using ZuvEngine;

/// <summary>Glides the stage camera towards whoever is singing.</summary>
public sealed class CameraMovement : Component
{
    public const float Depth = -10;

    private const float RestingSize = 5;

    public static CameraMovement? instance;

    public bool focusOnPlayerOne;
    public required Node playerOne;
    public required Node playerTwo;
    public Vector3 playerOneOffset;
    public Vector3 playerTwoOffset;

    /// <summary>See <see cref="Glide"/>.</summary>
    public float speed;

    private Vector3 _defaultPos;

    private Camera _camera => field ??= Node.Get<Camera>();

    private Vector3 Focus => focusOnPlayerOne ? playerOne.Position + playerOneOffset : playerTwo.Position + playerTwoOffset;

    protected override void OnStart() => (instance, _defaultPos) = (this, Node.Position);

    protected override void Update()
    {
        if (Song.instance is not { } song)
            return;

        // Held only until the start, so that code which zooms during the song isn't overruled
        // here.
        if (!song.songStarted)
            _camera.Size = RestingSize;
        // Depth replaces the Z of singer and offset alike, so neither can move the camera nearer.
        var target = song.songStarted ? Focus with { Z = Depth } : _defaultPos;
        Node.Position = Vector3.Lerp(Node.Position, target, Glide.ThisFrame(speed));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
