namespace Zuv.Game.Editors;

/// <summary>The rows of a list, and the words that stand in for them while there are none.</summary>
public sealed class Listing(RectNode rows, Label emptyLabel) : Component
{
    public RectNode Rows => rows;

    public string EmptyText
    {
        get => emptyLabel.Text;
        set => emptyLabel.Text = value;
    }

    public void Refill<T>(IEnumerable<T> items, Action<RectNode, T> addRow)
    {
        foreach (var row in rows.Children.ToList())
            row.Destroy();
        foreach (var item in items)
            addRow(rows, item);
    }

    protected override void OnStart() => LateUpdate();

    protected override void LateUpdate() => emptyLabel.Enabled = rows.Children.All(row => row.IsDestroyed);
}
