namespace Zuv.Engine;

/// <summary>A camera or a canvas: something that puts a picture on the screen.</summary>
public abstract class View : Component
{
    /// <summary>Higher numbers are drawn over lower ones. It is read when the view is enabled.</summary>
    public int DrawOrder { get; set; }

    /// <summary>The running views, back to front.</summary>
    internal static List<View> All { get; } = [];

    protected override void OnEnable() => All.Insert(All.FindLastIndex(other => other.DrawOrder <= DrawOrder) + 1, this);

    protected override void OnDisable() => All.Remove(this);
}
