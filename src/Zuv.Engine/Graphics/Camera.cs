namespace Zuv.Engine;

/// <summary>An orthographic view of the renderers on some layers, centred on its node.</summary>
public sealed class Camera : View
{
    public const string DefaultLayer = "Default";

    /// <summary>The backmost running camera that says it is the main one.</summary>
    public static Camera? Main => (Camera?)All.Find(view => view is Camera { IsMain: true });

    public bool IsMain { get; set; }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 5;

    public string[] Layers { get; set; } = [DefaultLayer];

    /// <summary>Painted over the whole screen first.</summary>
    public Color Background { get; set; }

    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(Screen.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 ScreenToWorld(Vector2 pixels) => pixels.Untransform(WorldToScreen);

    /// <param name="fraction">From (0, 0) at the screen's bottom left to (1, 1) at its top right.</param>
    public Vector2 ViewportToWorld(Vector2 fraction) => ScreenToWorld(fraction * Screen.Size);
}
