namespace Zuv.Game.Editors;

/// <summary>Scrolls an interface element along its own up axis.</summary>
public sealed class Notes : Component
{
    public required RectNode target { get; init; }

    /// <summary>Canvas units a second.</summary>
    public float speed { get; set; }

    public bool isActive { get; set; }

    protected override void Update()
    {
        if (isActive)
            target.AnchoredPosition += Vector2.Transform(Vector2.UnitY, target.LocalRotation) * speed * Time.Delta;
    }
}
