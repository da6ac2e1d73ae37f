namespace UI.Elements;

/// <summary>Keeps a label's rectangle as wide as its text, ahead of the list that it stands in.</summary>
public sealed class FitToText(Label label) : Widget
{
    protected override void OnStart() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit() => Rect.SizeDelta = Rect.SizeDelta with { X = label.TextSize.X };
}
