namespace Zuv.Game.Editors;

/// <summary>One image of a stage.</summary>
public sealed class SceneObject
{
    /// <summary>Of the image's bottom-left corner, in world units.</summary>
    public Vector2 position;

    /// <summary>The scale, not the extent.</summary>
    public Vector2 size;

    public Quaternion rotation;
    public int layer;
    public string fileName = "";

    /// <summary>The record of a node that <see cref="Build"/> made.</summary>
    public static SceneObject Of(Node node) => new()
    {
        position = node.LocalPosition.XY(),
        size = node.LocalScale.XY(),
        rotation = node.LocalRotation,
        layer = node.Get<SpriteRenderer>().Order,
        fileName = node.Name,
    };

    /// <summary>The node that shows this record, in no scene yet.</summary>
    public Node Build(Sprite sprite) =>
        new Node(fileName) { LocalPosition = new Vector3(position, 0), LocalScale = new Vector3(size, 0), LocalRotation = rotation }
            .With(new SpriteRenderer { Sprite = sprite, Order = layer });
}
