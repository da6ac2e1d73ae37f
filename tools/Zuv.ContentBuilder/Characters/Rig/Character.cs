using SkiaSharp;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>Someone on stage, drawn facing right in pixels, with the origin on the ground between the feet.</summary>
internal abstract class Character
{
    public abstract string Name { get; }

    /// <summary>The resource path of the character's file, and the folder of its atlases.</summary>
    public abstract string Path { get; }

    public abstract SKColor HealthColor { get; }

    /// <summary>The looping idle must be among them, and be the only loop.</summary>
    public virtual IEnumerable<Clip> Clips => Choreography.Nimble.Opponent();

    /// <summary>Turns the figure, but not its portraits, to the left when it is rendered.</summary>
    public virtual bool FacesLeft => false;

    public virtual bool Floats => false;

    public abstract void Draw(Brush brush, Pose pose);

    /// <summary>The head alone, which is also the portrait.</summary>
    public abstract void DrawHead(Brush brush, Pose pose);
}
