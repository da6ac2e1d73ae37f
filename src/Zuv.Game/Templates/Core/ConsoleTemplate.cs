/*
 * Builds the developer console as a hidden window over the top half of the screen, with scrolling
 * bold output, a scroll bar beside it and an input line below. The parts go into a ConsoleWindow
 * on the window, which a Console on the always active canvas then receives.
 */
namespace Zuv.Game.Templates;

internal static class ConsoleTemplate
{
    private const float Margin = 10;
    private const float InputHeight = 34;

    /// <summary>A tool, not a screen: it is laid out in plain pixels.</summary>
    public static Node Build()
    {
        var canvas = new RectNode("Console").With(new Canvas { DrawOrder = DrawOrders.Console, ReferenceSize = Screen.Size });
        var window = canvas.Add("Window", Place.Fill(0, 0, 0, Screen.Height - Screen.Height / 2));
        window.Active = false;
        window.Cover(Theme.Ink.WithAlpha(0.94f));
        window.Add("Edge", Place.Across(0, 0, 3), new Image { Color = Theme.Haze });

        // The input spans 10 to 44 from the window's bottom, so 34 + 2 * 10 = 54 ends the output
        // one margin above it.
        var (barWidth, bottom) = (Screen.Width * 0.04f, InputHeight + 2 * Margin);
        var scroll = window.Add(
            "Output",
            Place.Fill(Margin, Margin, barWidth + 2 * Margin, bottom),
            new ScrollView(Axis.Vertical));
        var output = scroll.Content.Text("", Place.Fill(), size: 30, alignment: Anchor.TopLeft);
        output.IsBold = true;

        var bar = window.Well(Place.Fill(Screen.Width - barWidth - Margin, Margin, Margin, bottom));
        bar.Attach(new ScrollBar(scroll));
        scroll.Thumb = bar.Picture("pill", Place.Fill(4), Theme.Haze).Rect;

        var input = window.Field("consoleInputField", Place.Across(0, Margin + InputHeight / 2, InputHeight, Margin));
        (input.HoldsFocus, input.Label.Color) = (true, Color.White);
        return canvas.With(new Console(window.Attach(new ConsoleWindow { Scroll = scroll, Output = output, Input = input })));
    }
}
