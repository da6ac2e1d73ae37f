using UI.Elements.Motion;
using UI.Panels.SelectionPanel.Installer;
using UI.Panels.SelectionPanel.View;
using UI.Panels.SelectionPanel.View.Elements;
using UI.Panels.SelectionPanel.View.Model;

namespace Zuv.Game.Templates;

internal static class SelectionTemplates
{
    // What the HUD takes along the top and the bottom of the screen.
    private const float HudTop = 104;
    private const float HudBottom = 104;

    public static Node Panel()
    {
        var root = new RectNode("SelectionPanel") { Installer = new SelectionPanelInternalInstaller() };
        root.Cover(Theme.Ink.WithAlpha(0.22f));
        root.Picture("Logo", MenuKit.Title("logo"), Place.At(Anchor.Top, 0, -62, 196, 100));
        return root.With(new SelectionPanelView(new SelectionPanelViewModel(Seasons(root), Songs(root))));
    }

    public static Node SeasonButton()
    {
        var root = new RectNode("SeasonButton", Place.Sized(228, 396)).With(new Entrance { Stagger = 0.04f });
        var button = root.BlankButton("Season", "card", Place.Fill(), Color.White, out var card);
        var portrait = Place.At(Anchor.Top, 0, -132, 280, 268);
        card.Halo(Place.At(Anchor.Top, 0, -136, 216, 216), Theme.Moon.WithAlpha(0.5f));

        var avatarHolder = card.Add("AvatarHolder", portrait);
        var avatar = avatarHolder.Picture("Avatar", null, Place.Fill());

        var emblem = card.Add("Emblem", portrait);
        Vector2[] compass = [new(-54, -4), new(0, -62), new(0, 54), new(54, -4)];
        foreach (var (lane, point) in compass.Index())
            emblem.DancingArrow(lane, Place.Centered(point.X, point.Y - 6, 92, 92), reach: 3, period: 1.6f);

        var title = card.Plate("Title", Place.Across(0, 108, 46, margin: 16)).Heading("", Place.Fill(8, 0, 8, 0), 28);
        var action = Place.Across(0, 50, 56, margin: 20);
        card.Tag("Watch ad", "icon_ad", action, Theme.Ad, out var adTag);
        card.Tag("Play", "icon_play", action, Theme.Go, out var playTag);
        adTag.Picture("icon_lock", Place.At(Anchor.TopRight, -14, 280, 48, 48));

        return root.With(new SeasonButtonView(button)
        {
            Label = title,
            AdIcon = adTag,
            OpenMark = playTag,
            Avatar = avatar,
            AvatarHolder = avatarHolder,
            Emblem = emblem,
        });
    }

    public static Node SongButton()
    {
        var root = new RectNode("SongButton", Place.Sized(660, 112)).With(new Entrance { StartScale = 0.94f, Stagger = 0.05f });
        var button = root.BlankButton("Song", "card", Place.Fill(), Color.White, out var card);
        var (badge, action) = (Place.At(Anchor.Left, 58, 3, 58, 58), Place.At(Anchor.Right, -112, 2, 176, 60));

        var openMark = card.Add("Open");
        openMark.Picture("icon_music", badge);
        openMark.Tag("Play", "icon_play", action, Theme.Go, out _);
        var lockMark = card.Picture("icon_lock", badge).Node;
        card.Tag("Watch ad", "icon_ad", action, Theme.Ad, out var adTag);
        var price = card.Tag("Price", "crystal", action, Theme.Haze, out var priceTag);

        var title = card.Heading("", Place.Fill(102, 14, 212, 54), 34, Color.White, Anchor.Left);
        var difficulty = card.Plate("Difficulty", Place.At(Anchor.Left, 158, -20, 116, 30), alpha: 0.88f).Text("", Place.Fill(), 21);
        (difficulty.IsBold, difficulty.HasMarkup) = (true, false);

        return root.With(new SongButtonView(button)
        {
            SongLabel = title,
            DifficultyLabel = difficulty,
            CrystalLabel = price,
            CrystalObject = priceTag,
            AdIcon = adTag,
            LockMark = lockMark,
            OpenMark = openMark,
        });
    }

    private static SeasonSelectionViewModel Seasons(RectNode root)
    {
        var page = Page(root, "Seasons", out var holder);
        var board = page.Add("Board", Place.Sized(1264, 512));
        board.Heading("Choose a season", Place.Across(1, -44, 50), 38);
        var list = board.Scroller("List", Place.Fill(0, 72, 0, 0), Axis.Vertical);
        list.Content.Attach(new GridLayout { Cell = new Vector2(244, 424) });
        return new SeasonSelectionViewModel(holder, list.Content, list);
    }

    private static SongSelectionViewModel Songs(RectNode root)
    {
        var page = Page(root, "Songs", out var holder);

        var opponentHolder = page.Add("Opponent", Place.Centered(-390, 0, 440, 500));
        opponentHolder.Halo(Place.Centered(0, 20, 600, 600), Theme.Moon.WithAlpha(0.3f));
        var opponent = opponentHolder.Picture("Picture", null, Place.Centered(0, 40, 500, 450));
        var name = opponentHolder.Plate("Name", Place.Centered(0, -212, 220, 48)).Heading("", Place.Fill(10, 0, 10, 0), 30);

        var board = page.Panel(Place.Centered(210, -2, 744, 496));
        var back = board.IconButton("Back", "icon_back", Place.At(Anchor.TopLeft, 76, -60, 68, 68));
        var title = board.Heading("", Place.Across(1, -58, 56, margin: 124));
        var list = board.List("List", Place.Fill(16, 98, 16, 22), Axis.Vertical, spacing: 8, padding: 6);

        var header = page.Attach(new SeasonHeaderView(title, opponent, name, opponentHolder));
        return new SongSelectionViewModel(holder, list.Content, back, list, header);
    }

    /// <summary>The room between the HUD's two rows, switched off and faded out until its list is entered.</summary>
    private static RectNode Page(RectNode root, string name, out CanvasGroup holder)
    {
        var page = root.Add(name, Place.Fill(0, HudTop, 0, HudBottom));
        page.Active = false;
        holder = page.Attach(new CanvasGroup { Alpha = 0 });
        return page;
    }
}
