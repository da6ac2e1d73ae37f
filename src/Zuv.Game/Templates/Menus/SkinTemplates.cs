/*
 * Builds the skin window and the button for one skin on its shelf. The window has a preview on the
 * left, a name and a column of offers on the right, and a scrolling list below, whose content node
 * is passed on as the parent for the skin buttons. Every state's controls are made at once and
 * handed to the view, which is left to choose among them.
 */
using Kestrune;
using UI.Windows.SkinWindow.Installer;
using UI.Windows.SkinWindow.View;
using UI.Windows.SkinWindow.View.Elements;
using UI.Windows.SkinWindow.View.Model;

namespace Zuv.Game.Templates;

internal static class SkinTemplates
{
    public static Node Window()
    {
        var root = new RectNode("SkinWindow") { Installer = new SkinWindowInternalInstaller() };

        // Low enough to leave the HUD's crystal counter in the clear.
        var body = root.Window("Skins", 1000, 600, y: -38);

        body.Halo(Place.Centered(-230, 90, 400, 400), Theme.Muted.WithAlpha(0.35f));
        body.Picture("circle", Place.Centered(-226, -66, 200, 30), Theme.Ink.WithAlpha(0.5f)).PreserveAspect = false;
        var preview = body.Add("Stand", Place.Centered(-240, 104, 340, 380)).Picture("Preview", null, Place.Fill());

        var name = body.Heading("", Place.Centered(200, 196, 460, 58), 48);
        // The column has no height of its own and takes that of its active rows. The locked line,
        // Buy, "or" and Watch make 224 with their gaps, from 160 down to -64, which fits between
        // the name at 167 and the shelf at -90. All six rows would need 384 and overlap both.
        var offer = body.Add("Offer", Place.Centered(200, 48, 460, 0), new ListLayout { Spacing = 6 }).Rect;
        var locked = offer.Text("Unlock it with", Place.Sized(460, 34), color: Theme.Muted);
        var inUse = offer.Heading("In use", Place.Sized(300, 74), 36, Theme.Go);
        inUse.Rect.Picture("outline", Place.Fill(), Theme.Go);
        inUse.Rect.Picture("icon_check", Place.At(Anchor.Left, 46, 0, 44, 44), Theme.Go);
        var wear = offer.Button("Wear", Place.Sized(300, 74), Theme.Go, "icon_skin", 34);
        var buy = offer.BlankButton("Buy", "button", Place.Sized(300, 74), Theme.Haze, out var buyFace);
        var or = offer.Text("or", Place.Sized(100, 24), color: Theme.Muted);
        var watch = offer.BlankButton("Watch", "button", Place.Sized(300, 74), Theme.Ad, out var watchFace);
        var tally = watchFace.Phrase(34);
        tally.Glyph("icon_ad", 34);
        tally.Word("Ads", 34);
        var watched = tally.Word("", 34);

        var shelf = body.Well(Place.Across(0, 120, 180, margin: 26));
        var list = shelf.List("List", Place.Fill(4), Axis.Horizontal, spacing: 8, padding: 10);
        // Centres the buttons while they are too few to fill the shelf. Seven of 118 with gaps of
        // 8 take 874 of the 920 inside the padding; an eighth makes the list scroll.
        list.ShortContentAlignment = 0.5f;

        return root.With(new SkinWindowView(new SkinWindowViewModel(
            SpriteAnimator: preview.Node.Attach(new UISpriteAnimator { playAutomatically = false }),
            CloseButton: body.CloseButton(),
            AdButton: watch,
            CrystalButton: buy,
            SelectButton: wear,
            NameLabel: name,
            InUseLabel: inUse,
            LockedLabel: locked,
            OrLabel: or,
            AdButtonLabel: watched,
            CrystalButtonLabel: buyFace.Caption("", "crystal", 34),
            SkinButtonsParent: list.Content,
            ScrollRect: list)));
    }

    public static Node Button()
    {
        var root = new RectNode("SkinButton", Place.Centered(0, 3, 118, 146));
        var button = root.BlankButton("Skin", "card", Place.Fill(), Color.White, out var card);
        var corner = Place.At(Anchor.BottomRight, -24, 28, 38, 38);
        // The initializers run in the order written, so the avatar is added before the badges and
        // lies behind them. Check and lock share one corner, so only one of them should be active.
        return root.With(new SkinButtonView
        {
            Button = button,
            Background = card.Get<Image>(),
            AvatarIcon = card.Picture("Avatar", null, Place.Centered(-6, 12, 128, 143)),
            CheckIcon = CheckBadge(card, corner),
            LockIcon = card.Picture("icon_lock", corner).Node,
        });
    }

    private static RectNode CheckBadge(RectNode card, Place place)
    {
        // The tick is a child of the disc, so the returned node switches both.
        var badge = card.Picture("round_button", place, Theme.Go).Rect;
        badge.Picture("icon_check", Place.Fill(7, 6, 7, 8));
        return badge;
    }
}
