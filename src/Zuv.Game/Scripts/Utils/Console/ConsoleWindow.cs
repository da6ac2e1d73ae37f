/// <summary>The console's widgets: its output, which scrolls, over its input line.</summary>
public sealed class ConsoleWindow : Widget
{
    public required ScrollView Scroll { get; init; }

    public required Label Output { get; init; }

    public required TextField Input { get; init; }

    /// <summary>Shows the text, scrolled to its end.</summary>
    public void ShowOutput(string text)
    {
        Output.Text = text.EndsWith('\n') ? text[..^1] : text;
        Scroll.Content.SizeDelta = new Vector2(0, Output.TextSize.Y);
        Scroll.NormalizedPosition = 0;
    }
}
