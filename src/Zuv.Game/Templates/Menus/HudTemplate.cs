/*
 * Builds the HUD's node tree in code and hands its parts to the views through view models. Build
 * makes the root, then calls one helper for each of the groups Selection, Level, Skin and Debug;
 * each helper adds a holder under the root and returns the view model that HUDPanelView receives.
 * CrystalCounter serves two of the groups and Gauge draws the ground of two different figures, so
 * a change to either shows in more than one place.
 */
using UI.Elements.Motion;
using UI.Panels.HUDPanel.Installer;
using UI.Panels.HUDPanel.View;
using UI.Panels.HUDPanel.View.Elements;
using UI.Panels.HUDPanel.View.Model;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Installer;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View.Model;

namespace Zuv.Game.Templates;

internal static class HudTemplate
{
    // From the top of the screen to the middle of the HUD's upper row.
    private const float Row = -54;

    public static Node Build()
    {
        var root = new RectNode("HUDPanel") { Installer = new HUDPanelInternalInstaller() };
        // The arguments run from left to right, so this line also sets the order of the holders
        // under the root. Later ones lie in front, which puts Debug on top.
        return root.With(new HUDPanelView(new HUDMainViewModel(Selection(root), Level(root), Skin(root), Debug(root))));
    }

    private static HUDSelectionViewModel Selection(RectNode root)
    {
        var holder = root.Add("Selection");
        CrystalOffer(holder);
        // A 76-high button centred on Row covers 16 to 92 below the top edge, inside the 104 that
        // SelectionTemplates leaves free. Centres 88 apart leave a gap of 12 between the two
        // buttons.
        var options = holder.IconButton("Options", "icon_options", Place.At(Anchor.TopRight, -58, Row, 76, 76));
        var skins = holder.IconButton("Skins", "icon_skin", Place.At(Anchor.TopRight, -146, Row, 76, 76));
        // The alert is a child of the skins button, so it moves and disappears with it.
        var exclamation = skins.Rect.Picture("icon_alert", Place.At(Anchor.TopRight, -8, -8, 34, 34)).Rect;
        exclamation.Attach(new Bob(reach: 3, period: 0.9f));
        return new HUDSelectionViewModel(holder, CrystalCounter(holder), DifficultySwitch(holder), options, skins, exclamation);
    }

    private static HUDLevelViewModel Level(RectNode root)
    {
        var holder = root.Add("Level");
        return new HUDLevelViewModel(
            holder, holder.IconButton("Pause", "icon_pause", Place.At(Anchor.TopRight, -50, -48, 68, 68)));
    }

    private static HUDSkinViewModel Skin(RectNode root)
    {
        var holder = root.Add("Skin");
        return new HUDSkinViewModel(holder, CrystalCounter(holder));
    }

    private static HUDDebugViewModel Debug(RectNode root)
    {
        // The group ignores those above it, so the CanvasGroup that MenuTemplates puts on the
        // HUD's layer can fade the rest and leave the console button alone.
        var holder = root.Add("Debug").With(new CanvasGroup { IgnoresGroupsAbove = true });
        var console = holder.IconButton("Console", "icon_console", Place.At(Anchor.BottomRight, -30, 30, 48, 48), Theme.Dusk);
        return new HUDDebugViewModel(holder, console);
    }

    /// <summary>
    /// Runs once for Selection and once for Skin, giving two separate counters at the same spot,
    /// each with its own label and view.
    /// </summary>
    private static RectNode CrystalCounter(RectNode holder)
    {
        var counter = holder.Add("CrystalCounter", Place.At(Anchor.TopLeft, 130, Row, 180, 56));
        Gauge(counter).Picture("crystal", Place.At(Anchor.Left, 6, 0, 68, 68));
        return counter.With(new CrystalCounterView(counter.Heading("", Place.Fill(46, 0, 16, 2), 32, Theme.Crystal)));
    }

    private static void CrystalOffer(RectNode holder)
    {
        var root = holder.Add(new RectNode("CrystalOffer", Place.At(Anchor.TopLeft, 348, Row, 220, 68))
        {
            Installer = new CrystalOfferElementInternalInstaller(),
        });
        var button = root.BlankButton("Offer", "button", Place.Fill(), Theme.Ad, out var face);
        face.Picture("crystal_pile", Place.At(Anchor.Left, 44, 8, 70, 70));
        // The insets keep the text between the pictures: on a face 220 wide it runs from 82 to
        // 164, while the pile ends at 79 and the ad icon begins at 168.
        var plate = face.Heading("", Place.Fill(82, 0, 56, 6), 28, Color.White);
        var adIcon = face.Picture("icon_ad", Place.At(Anchor.Right, -34, 3, 36, 36)).Node;
        var badge = face.Picture("round_button", Place.At(Anchor.TopRight, -2, -4, 34, 34), Theme.Danger).Rect;
        var charges = badge.Heading("", Place.Fill(0, 0, 0, 2), 19, Color.White);

        root.Attach(new CrystalOfferElementView(
            new CrystalOfferElementViewModel(button, plate, charges, root.Attach(new CanvasGroup()), adIcon)));
    }

    private static RectNode DifficultySwitch(RectNode holder)
    {
        var root = Gauge(holder.Add("DifficultySwitch", Place.At(Anchor.Bottom, 0, 54, 260, 64)));
        root.Text("DIFFICULTY", Place.Across(1, -16, 20), 15, Theme.Muted);
        var label = root.Heading("", Place.Fill(44, 22, 44, 4), 29);
        // Centred on the gauge's edge, each arrow reaches 35 inwards, so the label's inset of 44
        // keeps clear of it.
        var easier = root.IconButton("Easier", "icon_left", Place.At(Anchor.Left, 0, 0, 70, 70));
        var harder = root.IconButton("Harder", "icon_right", Place.At(Anchor.Right, 0, 0, 70, 70));
        return root.With(new DifficultyChangeView(label, easier, harder));
    }

    /// <summary>Gives a rectangle the dark, rimmed ground that the HUD's figures stand on.</summary>
    private static RectNode Gauge(RectNode rect)
    {
        // The ground goes in before the outline and before the caller's own pictures and text, so
        // that it lies behind them.
        rect.Plate("Ground", Place.Fill(2), alpha: 0.85f);
        rect.Picture("outline", Place.Fill(), Theme.Haze).BorderScale = 0.75f;
        return rect;
    }
}
