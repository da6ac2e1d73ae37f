/*
 * Builds the canvas shown during a song and exposes its parts as properties for other code to
 * move, fill and recolour. The constructor makes everything in one pass: key hints for the lanes,
 * health bar with portraits, progress bar, scores, combos and count-in. Later additions are drawn
 * over earlier ones, so troughs come before fills. Only subtitles are added on request.
 */
using Gameplay.Controls;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The canvas over a song. Unlike the menus it is always 800 wide, which the controller's positions count on.</summary>
internal sealed class BattleHud
{
    // The lanes' camera puts the ratings at two fifths of the screen's height; the combo goes below them.
    private const float ComboHeight = 0.31f;

    private readonly RectNode _canvas = new("Battle Canvas");

    public BattleHud(Node root, LaneSet lanes)
    {
        // Fitting by width fixes 800 units across and lets the height follow the screen: 450 at
        // 16:9, 600 at 4:3.
        Canvas = new Canvas { DrawOrder = DrawOrders.Scene, ReferenceSize = new(800, 450), Fit = CanvasFit.Width };
        root.Add(_canvas.With(Canvas));
        foreach (var button in lanes.Buttons)
            AddKeyHint(button, lanes.Camera);

        // Scaled so that the portraits stay clear of the lanes at either end.
        HealthBar = _canvas.Add("Health Bar", Place.Sized(394, 14));
        HealthBar.LocalScale = new Vector3(0.78f);
        AddTrough(HealthBar);
        // Both fills cover the whole bar and grow from opposite ends, so their amounts must add up
        // to one for them to meet without overlap.
        OpponentHealth = AddBar(HealthBar, Color.White, FillOrigin.Left);
        PlayerHealth = AddBar(HealthBar, Color.White, FillOrigin.Right);
        // A shine over both fills: the insets of 2 and 8 leave a stripe 4 high on the 14 high bar.
        HealthBar.Picture("pill", Place.Fill(5, 2, 5, 8), Color.White.WithAlpha(0.35f));
        (OpponentIcon, PlayerIcon) = (AddPortrait(facing: 1), AddPortrait(facing: -1));

        Duration = _canvas.Add("Duration", Place.Sized(150, 5));
        AddTrough(Duration);
        Progress = AddBar(Duration, Theme.Crystal, FillOrigin.Left);
        TimeLeft = Duration.Heading("", Place.Centered(0, 14, 80, 18), 15);

        PlayerOneScore = _canvas.Heading("", Place.At(Anchor.Bottom, 0, 0, 200, 16), 13);
        PlayerTwoCard = _canvas.Add("Player Two Score", Place.At(Anchor.BottomLeft, 0, 0, 130, 60));
        PlayerTwoCard.Well(Place.Fill());
        PlayerTwoCorner = PlayerTwoCard.Picture("circle", Place.At(Anchor.TopLeft, 4, -4, 18, 18));
        PlayerTwoScore = PlayerTwoCard.Text("", Place.Fill(6), 12);

        (PlayerOneCombo, PlayerTwoCombo) = (AddCombo(x: 0), AddCombo(x: -120));
        // Kept in the order of the count, which is also the order of the list.
        CountIn = [AddCount("3"), AddCount("2"), AddCount("1"), AddCount("GO!")];
        Generating = _canvas.Heading("Tuning up...", Place.Sized(400, 40), 28).Node;
    }

    public Canvas Canvas { get; }

    public Node Generating { get; }

    public RectNode HealthBar { get; }

    public Image PlayerHealth { get; }

    public Image OpponentHealth { get; }

    public Image PlayerIcon { get; }

    public Image OpponentIcon { get; }

    public RectNode Duration { get; }

    public Image Progress { get; }

    public Label TimeLeft { get; }

    public Label PlayerOneScore { get; }

    public RectNode PlayerTwoCard { get; }

    public Image PlayerTwoCorner { get; }

    public Label PlayerTwoScore { get; }

    public Label PlayerOneCombo { get; }

    public Label PlayerTwoCombo { get; }

    public List<Label> CountIn { get; }

    /// <summary>
    /// Each call adds another label. It starts fully transparent and empty, so the caller must set
    /// both text and alpha. At 22% of the height it lies below the combo's 31%.
    /// </summary>
    public Label AddSubtitle() =>
        _canvas.Heading("", Place.At(new Vector2(0.5f, 0.22f), 0, 0, 380, 40), 16, Theme.Moon.WithAlpha(0));

    /// <summary>
    /// The negative inset makes the trough stand out 3 beyond the bar on each side.
    /// </summary>
    private static void AddTrough(RectNode bar) => bar.Picture("pill", Place.Fill(-3), Theme.Ink);

    private static Image AddBar(RectNode bar, Color color, FillOrigin origin)
    {
        var fill = bar.Picture("pill", Place.Fill(), color);
        fill.FillOrigin = origin;
        return fill;
    }

    // Held by the back of the head, so that the two lean in towards each other.
    private Image AddPortrait(int facing)
    {
        // The pivot is 11.2 from the left of the 56 wide picture. A facing of -1 mirrors the
        // picture around that point, so the portrait reaches 44.8 to the left instead of to the
        // right.
        var portrait = HealthBar.Picture("Portrait", null, Place.Sized(56, 56) with { Pivot = new Vector2(0.2f, 0.5f) });
        portrait.Node.LocalScale = new Vector3(facing, 1, 1);
        return portrait;
    }

    // A share of the height, which keeps it under the health bar at any shape.
    private Label AddCount(string text) => _canvas.Heading(text, Place.At(new Vector2(0.5f, 0.65f), 0, 0, 300, 100), 76);

    /// <summary>
    /// Starts empty and clear, so nothing shows until both text and colour are set.
    /// </summary>
    private Label AddCombo(float x) =>
        _canvas.Heading("", Place.At(new Vector2(0.5f, ComboHeight), x, 0, 140, 36), 30, Color.Clear);

    private void AddKeyHint(NoteButton button, Camera camera)
    {
        var hint = _canvas.Add("Key Hint", Place.Sized(44, 18));
        hint.Attach(new KeyHint(button, camera, hint.Attach(new CanvasGroup())));

        // The note type serves as index into both the key bindings and Lane.All, so all three must
        // keep the same lane order.
        var lane = (int)button.Type;
        AddCap(-11).Text($"{Player.keybinds.secondary4K[lane]}", Place.Fill(), 12, Theme.Moon).IsBold = true;
        AddCap(11).Picture("Arrow", NoteTemplates.Sprite("arrow"), Place.Fill(3), Theme.Moon).Node.Angle = Lane.All[lane].Angle;

        // Draws the key's plate but returns a separate node over its face. Both end 9 above the
        // middle, while the plate reaches 2 further down, which keeps the symbol off its lower
        // rim.
        RectNode AddCap(float x)
        {
            var cap = hint.Picture("button", Place.Centered(x, -1, 19, 20), Theme.Haze);
            cap.BorderScale = 0.25f;
            return hint.Add("Cap", Place.Centered(x, 0, 18, 18));
        }
    }
}
