namespace Zuv.Engine;

public static class NodeExtensions
{
    /// <summary>Attaches components and returns the node, for building trees in one expression.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }
}
