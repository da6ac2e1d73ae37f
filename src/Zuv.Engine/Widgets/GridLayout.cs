namespace Zuv.Engine;

/// <summary>
/// Sets its node's active children in centred rows from the top, as many to a row as fit, and makes the node just tall enough.
/// </summary>
public sealed class GridLayout : Widget
{
    /// <summary>The room that each child gets, gaps included.</summary>
    public Vector2 Cell { get; set; } = new(100);

    public override int UpdateOrder => 1000;

    protected override void OnStart() => Arrange();

    protected override void LateUpdate() => Arrange();

    private void Arrange()
    {
        var count = Node.ChildList.Count(IsListed);
        var columns = Math.Max(1, (int)(Rect.Size.X / Cell.X));
        var index = 0;
        foreach (var node in Node.ChildList)
        {
            if (!IsListed(node))
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            var inRow = Math.Min(columns, count - row * columns);
            var child = (RectNode)node;
            child.AnchorMin = child.AnchorMax = Anchor.Top;
            child.AnchoredPosition = Cell * new Vector2(column - (inRow - 1) / 2f, -row - 0.5f);
        }

        Rect.SizeDelta = Rect.SizeDelta with { Y = Cell.Y * MathF.Ceiling((float)count / columns) };
    }

    private static bool IsListed(Node node) => node is RectNode { Active: true, IsDestroyed: false };
}
