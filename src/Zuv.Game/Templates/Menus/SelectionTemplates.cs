/*
 * Builds the selection panel, with a page of seasons and a page of songs, and the buttons that
 * fill the two lists. Panel makes the logo and both pages; Page gives each the same room and
 * starts it hidden. SeasonButton and SongButton are separate roots, registered by MenuTemplates
 * under their factories' paths. A button holds the marks for all its states at once, several in
 * the same spot, and hands them to its view to switch.
 */
using UI.Elements.Motion;
using UI.Panels.SelectionPanel.Installer;
using UI.Panels.SelectionPanel.View;
using UI.Panels.SelectionPanel.View.Elements;
using UI.Panels.SelectionPanel.View.Model;
using ZuvEngine;

namespace Zuv.Game.Templates;

internal static class SelectionTemplates
{
    // What the HUD takes along the top of the screen, and again along the bottom.
    private const float HudRow = 104;

    public static Node Panel()
    {
        var root = new RectNode("SelectionPanel") { Installer = new SelectionPanelInternalInstaller() };
        // The pivot is at the top so that the logo grows downwards when a square screen scales it
        // by 1.65, from 97 to about 160 high, and its upper edge stays where it is.
        var hanging = Place.At(Anchor.Top, 0, -8, 190, 97) with { Pivot = Anchor.Top };
        var logo = root.Picture("Logo", MenuKit.Title("logo"), hanging).Rect;
        var view = new SelectionPanelView(new SelectionPanelViewModel(Seasons(root), Songs(root)));
        return root.With(view, MenuKit.LargerOnSquareScreens(logo, 1.65f));
    }

    public static Node SeasonButton()
    {
        var root = new RectNode("SeasonButton", Place.Sized(228, 396)).With(new Entrance { Stagger = 0.04f });
        var button = root.BlankButton("Season", "card", Place.Fill(), Color.White, out var card);
        // One place for the avatar's holder and the emblem, so that either can stand in for the
        // other without moving.
        var portrait = Place.At(Anchor.Top, 0, -130, 268, 262);
        card.Halo(Place.At(Anchor.Top, 0, -136, 216, 216), Theme.Moon.WithAlpha(0.3f));

        var avatarHolder = card.Add("AvatarHolder", portrait);
        var avatar = avatarHolder.Picture("Avatar", null, Place.Fill());

        var emblem = card.Add("Emblem", portrait);
        emblem.Picture("round_button", Place.Centered(0, -10, 192, 192), Theme.Dusk);
        // Zip pairs these with the lanes by position: left, down, up, right. They must follow the
        // order of Lane.All, or an arrow would stand on the wrong side of the disc.
        Vector2[] compass = [new(-45, 0), new(0, -45), new(0, 45), new(45, 0)];
        foreach (var (lane, point) in Lane.All.Zip(compass))
            emblem.DancingArrow(lane, Place.Centered(point.X, point.Y - 5, 72, 72), reach: 2, period: 1.6f);

        var title = card.Plate("Title", Place.Across(0, 108, 46, margin: 16)).Heading("", Place.Fill(8, 0, 8, 0), 28);
        var action = Place.Across(0, 50, 56, margin: 20);
        // The holder joins the lock and the ad tag, so switching this one node shows or hides
        // both.
        var adMark = card.Add("Locked");
        adMark.Picture("icon_lock", Place.At(Anchor.TopRight, -30, -32, 44, 44));
        AdTag(adMark, action);

        return root.With(new SeasonButtonView(button)
        {
            Label = title,
            AdIcon = adMark,
            OpenMark = PlayTag(card, action),
            Avatar = avatar,
            AvatarHolder = avatarHolder,
            Emblem = emblem,
        });
    }

    public static Node SongButton()
    {
        var root = new RectNode("SongButton", Place.Sized(660, 112)).With(new Entrance { StartScale = 0.94f, Stagger = 0.05f });
        var button = root.BlankButton("Song", "card", Place.Fill(), Color.White, out var card);
        // The music note and the lock share the badge's place; Play, the price and the ad tag
        // share the action's. The view has to leave only one active in each.
        var (badge, action) = (Place.At(Anchor.Left, 58, 3, 58, 58), Place.At(Anchor.Right, -116, 2, 184, 60));

        var openMark = card.Add("Open");
        openMark.Picture("icon_music", badge);
        PlayTag(openMark, action);
        var priceTag = card.Tag("Price", action, Theme.Haze);

        // The right inset of 220 keeps the title clear of the action, whose left edge is 208 from
        // the card's right side.
        var title = card.Heading("", Place.Fill(102, 14, 220, 54), 34, Color.White, Anchor.Left);
        var plate = card.Plate("Difficulty", Place.At(Anchor.Left, 162, -21, 124, 32), alpha: 1);
        // The pale pill fills the plate and goes in before the text, so it can be switched to
        // change the ground without hiding the difficulty.
        var palePlate = plate.Picture("pill", Place.Fill(), Theme.Moon);
        var difficulty = plate.Text("", Place.Fill(), 24);
        (difficulty.IsBold, difficulty.HasMarkup) = (true, false);

        return root.With(new SongButtonView(button)
        {
            SongLabel = title,
            DifficultyLabel = difficulty,
            PalePlate = palePlate.Node,
            CrystalLabel = priceTag.Caption("", "crystal", Theme.ButtonSize),
            CrystalObject = priceTag,
            AdIcon = AdTag(card, action),
            LockMark = card.Picture("icon_lock", badge).Node,
            OpenMark = openMark,
        });
    }

    private static RectNode PlayTag(RectNode card, Place place)
    {
        var tag = card.Tag("Play", place, Theme.Go);
        tag.Caption("Play", "icon_play", Theme.BodySize);
        return tag;
    }

    /// <summary>
    /// The tag only looks like a button; a tap is taken by the card beneath. Returning the node
    /// lets the caller switch picture and caption together.
    /// </summary>
    private static RectNode AdTag(RectNode card, Place place)
    {
        var tag = card.Tag("Ad", place, Theme.Ad);
        tag.Caption("Watch Ad", "icon_ad", Theme.BodySize);
        return tag;
    }

    private static SeasonSelectionViewModel Seasons(RectNode root)
    {
        var page = Page(root, "Seasons", out var holder);
        var board = page.Add("Board", Place.Sized(1264, 512));
        board.Heading("Choose a season", Place.Across(1, -44, 50), 38);
        var list = board.Scroller("List", Place.Fill(0, 72, 0, 0), Axis.Vertical);
        // Each cell is 16 wider and 28 higher than a season button, which spaces the cards. Five
        // cells make 1220 of the board's 1264, and one row of 424 fits the list's 440.
        list.Content.Attach(new GridLayout { Cell = new Vector2(244, 424) });
        return new SeasonSelectionViewModel(holder, list.Content, list);
    }

    private static SongSelectionViewModel Songs(RectNode root)
    {
        var page = Page(root, "Songs", out var holder);

        var opponentHolder = page.Add("Opponent", Place.Centered(-390, 0, 440, 500));
        opponentHolder.Halo(Place.Centered(0, 20, 620, 620), Theme.Muted.WithAlpha(0.35f));
        var opponent = opponentHolder.Picture("Picture", null, Place.Centered(0, 40, 500, 450));
        var name = opponentHolder.Plate("Name", Place.Centered(0, -212, 220, 45)).Heading("", Place.Fill(10, 0, 10, 0), 30);

        var board = page.Panel(Place.Centered(210, -6, 744, 496));
        var back = board.IconButton("Back", "icon_back", Place.At(Anchor.TopLeft, 76, -60, 68, 68));
        var title = board.Heading("", Place.Across(1, -58, 56, margin: 124));
        // The list is 376 high: three song buttons of 112, two gaps of 8 and 12 of padding take
        // 364, so a fourth song has to be scrolled to.
        var list = board.List("List", Place.Fill(16, 98, 16, 22), Axis.Vertical, spacing: 8, padding: 6);

        // The header view sits on the page and is given the parts that change with the season:
        // title, picture and name.
        var header = page.Attach(new SeasonHeaderView(title, opponent, name, opponentHolder));
        return new SongSelectionViewModel(holder, list.Content, back, list, header);
    }

    /// <summary>The room between the HUD's two rows, switched off and faded out until its list is entered.</summary>
    private static RectNode Page(RectNode root, string name, out CanvasGroup holder)
    {
        var page = root.Add(name, Place.Fill(0, HudRow, 0, HudRow));
        // Inactive and transparent are two separate states: to show a page, its node must be
        // activated and its group's Alpha raised.
        page.Active = false;
        holder = page.Attach(new CanvasGroup { Alpha = 0 });
        return page;
    }
}
