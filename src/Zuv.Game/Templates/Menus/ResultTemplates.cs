/*
 * Builds the panels for a completed and for a lost song. The completed one is a column of banner,
 * four figures, crystal multiplier and Continue button, put together with the helpers Figure and
 * CoinMultiplier; the lost one is a small sheet with Retry and Exit. Each method passes the
 * labels, buttons and pictures it made to a view model, so the texts that depend on the song start
 * out empty.
 */
using UI.Elements.CoinMultiplier.Installer;
using UI.Elements.CoinMultiplier.View;
using UI.Elements.CoinMultiplier.View.Model;
using UI.Elements.Motion;
using UI.Panels.LevelCompletePanel.Installer;
using UI.Panels.LevelCompletePanel.View;
using UI.Panels.LevelCompletePanel.View.Model;
using UI.Panels.LevelLostPanel.Installer;
using UI.Panels.LevelLostPanel.View;
using UI.Panels.LevelLostPanel.View.Model;

namespace Zuv.Game.Templates;

/// <summary>The two ways that a song ends.</summary>
internal static class ResultTemplates
{
    public static Node LevelCompletePanel()
    {
        var root = new RectNode("LevelCompletePanel") { Installer = new LevelCompleteInternalInstaller() };
        var content = root.Add("Content", Place.Sized(900, 720));
        content.Halo(Place.Centered(0, 120, 1500, 1500), Theme.Danger.WithAlpha(0.28f));

        // A column, so that the board closes up when the multiplier goes.
        var board = content.Panel(Place.Centered(0, -62, 800, 0))
            .With(new ListLayout { Spacing = 12, Padding = 30 }, new Entrance());
        // The crown takes only 30 of the column's height, while the banner inside it is 194 high
        // and rises past the board's top edge. Placed straight in the column, the banner would
        // push the figures down.
        var crown = board.Add("Crown", Place.Sized(0, 30));
        var banner = crown.Picture("Win", MenuKit.Title("win"), Place.Centered(0, 76, 540, 194)).Rect;
        var figures = board.Add("Figures", Place.Sized(0, 116), new ListLayout { Axis = Axis.Horizontal, Spacing = 12 }).Rect;
        // Four wells of 172 and three gaps of 12 come to 724, which fits the 740 that the padding
        // leaves of the board's 800.
        var accuracy = Figure(figures, "Accuracy", "icon_target");
        var mistakes = Figure(figures, "Mistakes", "icon_miss");
        var score = Figure(figures, "Score", "icon_star");
        var crystals = Figure(figures, "Reward", "crystal", Theme.Crystal);
        // With all four rows the board is 510 high: 30 + 116 + 206 + 62, three gaps of 12 and 60
        // of padding. Without the multiplier and its gap, 292 remain.
        var multiplier = CoinMultiplier(board);
        var next = board.BlankButton("Continue", "button", Place.Sized(340, 62), Theme.Haze, out var face);
        var nextLabel = face.Heading("Continue", Place.Fill(14, 0, 14, 6), 28, Color.White);

        var viewModel = new LevelCompletePanelViewModel(multiplier, accuracy, mistakes, score, crystals, nextLabel, next, banner);
        return root.With(new LevelCompletePanelView(viewModel), MenuKit.LargerOnSquareScreens(content, 1.25f));
    }

    public static Node LevelLostPanel()
    {
        var root = new RectNode("LevelLostPanel") { Installer = new LevelLostInternalInstaller() };

        // The song's own screen of defeat stays in view around it.
        root.Cover(Color.Clear);
        // Sheet already enlarges its frame on square screens, so this panel adds no scale helper
        // of its own.
        var body = root.Sheet(460, 330, y: -40);
        var banner = body.Picture("Lose", MenuKit.Title("lose"), Place.At(Anchor.Top, 0, 2, 540, 194)).Rect
            .With(new Entrance { StartScale = 1, Delay = 0.2f });
        // Retry's top lies 66 above the sheet's middle and the banner's lower edge at 70, so a
        // taller button would run under the banner.
        var retry = body.Button("Retry", Place.Centered(0, 22, 340, 88), Theme.Go, "icon_retry", 34);
        var exit = body.Button("Exit", Place.Centered(0, -80, 340, 76), Theme.Danger, "icon_exit");

        return root.With(new LevelLostPanelView(new LevelLostViewModel(retry, exit, banner)));
    }

    private static Label Figure(RectNode row, string name, string icon, Color? color = null)
    {
        var well = row.Well(Place.Sized(172, 116));
        var caption = well.Add("Name", Place.At(Anchor.Top, 0, -32, 0, 0)).Caption(name, icon, 22);
        // Caption returns its word, so only the lettering is muted and the icon keeps its colours.
        caption.Color = Theme.Muted;
        return well.Heading("", Place.Across(0, 42, 48, margin: 12), 40, color);
    }

    private static CoinMultiplierView CoinMultiplier(RectNode board)
    {
        var root = board.Add(new RectNode("CoinMultiplier", Place.Sized(700, 206))
        {
            Installer = new CoinMultiplierViewInternalInstaller(),
        });
        var bar = root.Add("Bar", Place.At(Anchor.Top, 0, -74, 660, 65), new Button());
        bar.Rect.Picture("multiplier_bar", Place.Fill());
        // Measured from the middle of the bar, these must match the sectors in the picture. The
        // labels keep this order, so factors[0] is the leftmost and factors[2] the middle one.
        float[] sectorMiddles = [-262, -137, 0, 137, 262];
        var factors = Array.ConvertAll(sectorMiddles, x => bar.Rect.Heading("", Place.Centered(x, 0, 100, 40), 32, Color.White));
        // As a child of the bar, the arrow shares the coordinates of sectorMiddles: at x = 137 it
        // points at the fourth factor.
        var arrow = bar.Rect.Picture("multiplier_arrow", Place.Centered(0, 44, 56, 56)).Rect;

        var claim = root.BlankButton("Claim", "button", Place.At(Anchor.Bottom, 0, 42, 340, 82), Theme.Ad, out var face);
        // The parts stand in the order of these calls. The empty last word fits itself to its
        // text, so the phrase widens and stays centred when the amount is set.
        var offer = face.Phrase(34);
        offer.Glyph("icon_ad", 34);
        offer.Word("Claim", 34);
        offer.Glyph("crystal", 34);
        var amount = offer.Word("", 34);

        return root.Attach(new CoinMultiplierView(new CoinMultiplierViewModel(arrow, claim, bar, amount, factors)));
    }
}
