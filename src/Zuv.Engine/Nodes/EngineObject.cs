namespace Zuv.Engine;

/// <summary>Anything a scene can refer to: a node, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>True from the moment it is told to go. Assets never are.</summary>
    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
