/*
 * Builds the node trees of two ad screens: a card that stands in for an ad, and a debugger page
 * with a table. Each method makes a canvas at the ad draw order, adds pictures and labels to it,
 * and ends by attaching a component, AdCard or AdDebuggerPage, that receives the parts it works
 * with. Labels created with an empty text are among those parts. Card also calls Stagelight for
 * its moving background and Star for its row of stars.
 */
using Zuv.Game.Platform;

namespace Zuv.Game.Templates;

internal static class AdTemplates
{
    /// <summary>
    /// Offsets from the centre of the card, with the side of the square. The position in the list
    /// matters too: Stagelight takes the colour and the pace from it.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] _sparkles =
    [
        (-470, 150, 54), (-540, -60, 30), (-400, -210, 42), (-330, 30, 22),
        (450, 190, 36), (530, 10, 56), (390, -180, 28), (320, 60, 24),
    ];

    public static Node Card()
    {
        var root = Kit.Canvas("AdCard", DrawOrders.Ad);
        root.Cover(Theme.Night);
        var picture = root.Add("Ad", Place.Fill(), new Button());
        Stagelight(picture.Rect);

        var tag = root.Picture("pill", Place.At(Anchor.TopLeft, 138, -48, 220, 48), Theme.Ad).Rect;
        tag.Picture("icon_ad", Place.At(Anchor.Left, 34, 1, 34, 34));
        tag.Heading("Stand-in ad", Place.Fill(56, 0, 16, 0), 24, Color.White);

        root.Heading("Ad break", Place.Centered(0, 240, 700, 90), 76);
        root.Text("This card stands in for an ad. Nothing is being sold.", Place.Centered(0, 172, 900, 36));

        var dial = root.Picture("round_button", Place.Centered(0, 28, 190, 190), Theme.Ad);
        var count = dial.Rect.Heading("", Place.Fill(0, 0, 0, 12), 112, Color.White);
        var check = dial.Rect.Picture("icon_check", Place.Centered(0, 6, 120, 120));
        // The check and the count share the middle of the dial, so the check starts hidden.
        check.Node.Active = false;

        // There is one star for each second, with offsets centred on zero. If Seconds were 5, they
        // would run from -2 to 2, which puts x between -144 and 144, and y at -122 in the middle
        // and -94 at the ends.
        return root.With(new AdCard
        {
            Picture = picture,
            Dial = dial,
            Count = count,
            Check = check,
            Stars = [.. Enumerable.Range(0, AdCard.Seconds).Select(second => Star(root, second - (AdCard.Seconds - 1) / 2f))],
            Hint = root.Heading("", Place.Centered(0, -184, 800, 44), Theme.ButtonSize),
            CloseButton = root.Button("Close", Place.Centered(0, -266, 240, 72)),
        });
    }

    public static Node Debugger()
    {
        var root = Kit.Canvas("AdDebugger", DrawOrders.Ad);
        root.Cover(Theme.Ink.WithAlpha(0.85f));
        var panel = root.Panel(Place.Sized(860, 600));
        panel.Heading("Mediation debugger", Place.Across(1, -62, 56, margin: 40));
        var status = panel.Text("", Place.Across(1, -110, 30, margin: 40), Theme.SmallSize, Theme.Muted);

        var table = panel.Well(Place.Centered(0, -10, 780, 330));
        table.Heading("Rewarded", Cell(row: 0, column: 1), Theme.BodySize, Theme.Gold);
        table.Heading("Interstitial", Cell(row: 0, column: 2), Theme.BodySize, Theme.Gold);
        var cells = new List<(Label, Label)>();
        foreach (var (name, _) in AdDebuggerPage.Rows)
        {
            // One pair is added for each row, so the count is the number of rows already laid out;
            // the 1 skips the headings in row 0. Cells thus keeps the order of
            // AdDebuggerPage.Rows, with the rewarded label first in each pair.
            var row = cells.Count + 1;
            table.Text(name, Cell(row, 0), color: Theme.Muted, alignment: Anchor.Left);
            cells.Add((table.Text("", Cell(row, 1)), table.Text("", Cell(row, 2))));
        }

        return root.With(new AdDebuggerPage
        {
            Status = status,
            Cells = cells,
            CloseButton = panel.Button("Close", Place.At(Anchor.Bottom, 0, 70, 220, 68)),
        });

        // Row 2, column 1 lands at x 160 + 235 = 395 and y -42 - 98 = -140, measured from the top
        // left of the well.
        static Place Cell(int row, int column) => Place.At(Anchor.TopLeft, 160 + column * 235, -42 - row * 49, 250, 40);
    }

    // The stars hang in a shallow arc below the dial.
    private static Image Star(RectNode parent, float offset) =>
        parent.Picture("icon_star", Place.Centered(offset * 72, -122 + offset * offset * 7, 58, 58), Theme.Haze);

    private static void Stagelight(RectNode parent)
    {
        // The glow and the rays have the same centre as the dial, 28 above the middle, and must
        // move with it.
        parent.Picture("glow", Place.Centered(0, 28, 1500, 1500), Theme.Haze.WithAlpha(0.55f));
        // A full turn ends where it began, so starting over does not show, and linear easing keeps
        // the speed even across the join.
        parent.Picture("rays", Place.Centered(0, 28, 1500, 1500), Theme.Muted.WithAlpha(0.16f)).Node
            .TurnTo(-360, 60).Eased(Ease.Linear).Loop(Looping.FromStart).Unscaled();
        foreach (var (index, (x, y, size)) in _sparkles.Index())
        {
            // The durations run from 0.7 for the first sparkle to 1.33 for the eighth, so that
            // they do not pulse in step.
            parent.Picture("sparkle", Place.Centered(x, y, size, size), index % 2 == 0 ? Theme.Moon : Theme.Crystal).Node
                .ScaleTo(0.5f, 0.7f + index * 0.09f).Eased(Ease.SineInOut).Loop(Looping.BackAndForth).Unscaled();
        }
    }
}
