/*
 * Builds the play field under one node on the notes layer, with a camera that draws only that
 * layer. The constructor splits player one's four lanes between a left and a right container and
 * gives each a shade, a beam, a touch button and a receptor. Player two gets a plain row of
 * receptors that start hidden. Within a lane the strip comes before the receptor, whose animator
 * drives the strip's beam. Note pools and ratings follow, and the results are offered as
 * properties, the receptors and buttons indexed by Lane.Index.
 */
using Gameplay.Controls;
using ZuvEngine;
using static Zuv.Game.Templates.NoteTemplates;

namespace Zuv.Game.Templates;

/// <summary>Everything that the lanes' camera sees: two lanes at each side of the screen, their notes, and the ratings.</summary>
internal sealed class LaneSet
{
    // In world units, of which the screen is ten high.
    private const float Spacing = 1.7f;
    /// <summary>
    /// The width of a button's touch area. Measured from its own lane, the left one of a pair
    /// covers 0.85 - 3.2 = -2.35 to 0.85 and the right one -0.85 to 2.35, so the two meet halfway
    /// without overlapping.
    /// </summary>
    private const float TouchReach = 3.2f;

    // More than the densest chart has in the air at once, so that no note is made during play.
    private const int TapsInPool = 32;
    private const int PiecesInPool = 160;

    public LaneSet(Node root)
    {
        var layer = root.Add(new Node("Lanes") { Layer = Layers.Notes });
        // Set before the loop below, because AddButton hands this camera to the buttons.
        Camera = layer.Add("Lane Camera", new Camera { DrawOrder = DrawOrders.Lanes, Layers = [Layers.Notes] });

        PlayerOneRow = layer.Add(new Node("Player One") { LocalPosition = new Vector3(0, Song.ReceptorRow, 0) });
        LeftContainer = PlayerOneRow.Add(new Node("Left Container") { LocalPosition = new Vector3(-Spacing, 0, 0) });
        RightContainer = PlayerOneRow.Add(new Node("Right Container") { LocalPosition = new Vector3(Spacing, 0, 0) });
        PlayerTwoRow = layer.Add(new Node("Player Two") { LocalPosition = new Vector3(0, Song.ReceptorRow, 0) });

        foreach (var lane in Lane.All)
        {
            // Lanes 0 and 2 are the left ones of their pairs. Lane 0 stands at -1.7 - 0.85 = -2.55
            // and the others follow at -0.85, 0.85 and 2.55, so the lanes are evenly spaced
            // although they hang from two containers.
            var (index, side) = (lane.Index, lane.Index % 2 == 0 ? -1 : 1);
            var container = index < 2 ? LeftContainer : RightContainer;
            var spot = container.Add(new Node(lane.Name) { LocalPosition = Across(side / 2f) });
            var beam = AddStrip(spot, lane);
            // The cast needs the values of MobileInputType to run in the same order as the lane
            // indexes.
            Buttons[index] = AddButton(spot, (MobileInputType)index, side);
            PlayerOneReceptors[index] = AddReceptor(spot, lane, beam);

            // (0 - 1.5) * 1.7 = -2.55, so this row starts in the same places as player one's, with
            // its receptors hidden. It passes no beam.
            var rivalSpot = PlayerTwoRow.Add(new Node(lane.Name) { LocalPosition = Across(index - 1.5f) });
            PlayerTwoReceptors[index] = AddReceptor(rivalSpot, lane);
            PlayerTwoReceptors[index].Enabled = false;
        }

        var notes = layer.Add(new Node("Notes"));
        // A tap is named and turned for its lane when it is built, so lanes can't share a pool. A
        // hold piece carries nothing of its lane, and one pool serves all four.
        TapPools = [.. Lane.All.Select(lane => new NodePool<NoteObject>(Tap(lane), notes, TapsInPool))];
        HoldPool = new NodePool<NoteObject>(HoldPiece(), notes, PiecesInPool);

        // The scale also stretches the offsets beneath it: player two's rating at -1.8 ends up at
        // -2.34.
        var ratings = layer.Add(new Node("Ratings") { LocalScale = new Vector3(1.3f) });
        (PlayerOneRating, PlayerTwoRating) = (AddRating(ratings, x: 0), AddRating(ratings, x: -1.8f));

        static Vector3 Across(float lanes) => new(lanes * Spacing, 0, 0);
    }

    public Camera Camera { get; }

    public Node PlayerOneRow { get; }

    public Node PlayerTwoRow { get; }

    public Node LeftContainer { get; }

    public Node RightContainer { get; }

    public SpriteRenderer[] PlayerOneReceptors { get; } = new SpriteRenderer[Lane.Count];

    public SpriteRenderer[] PlayerTwoReceptors { get; } = new SpriteRenderer[Lane.Count];

    public NoteButton[] Buttons { get; } = new NoteButton[Lane.Count];

    /// <summary>
    /// In the order of Lane.All. GameScene passes entries 0 to 3 to the song as left, down, up and
    /// right, so that order must hold.
    /// </summary>
    public NodePool<NoteObject>[] TapPools { get; }

    public NodePool<NoteObject> HoldPool { get; }

    public RatingObject PlayerOneRating { get; }

    public RatingObject PlayerTwoRating { get; }

    /// <summary>Darkens the stage behind a lane, so that its notes stand out on any scenery.</summary>
    /// <returns>The light that shines up the lane on a hit.</returns>
    private static SpriteRenderer AddStrip(Node spot, Lane lane)
    {
        var shade = spot.Add("Shade", new SpriteRenderer { Sprite = Sprite("lane"), Order = StripOrder });
        shade.Color = Theme.Ink.WithAlpha(0.6f);
        // At 1.97 wide, neighbouring shades overlap by 0.27 and leave no gap. The height of 26
        // around a middle of 10 reaches from 3 below the receptors to 23 above.
        Stretch(shade, new Vector2(Spacing + 0.27f, 26), middle: 10);

        var beam = spot.Add("Beam", new SpriteRenderer { Sprite = Sprite("arrow_glow"), Order = StripOrder + 1 });
        (beam.Color, beam.IsAdditive) = (lane.Color.WithAlpha(0), true);
        Stretch(beam, new Vector2(Spacing * 1.5f, 9), middle: 1.2f);
        return beam;

        static void Stretch(SpriteRenderer strip, Vector2 size, float middle)
        {
            // Dividing by the sprite's own size makes the result independent of the picture's, but
            // the sprite must be set beforehand.
            strip.Node.LocalScale = new Vector3(size / strip.Sprite!.Bounds.Size, 1);
            strip.Node.LocalPosition = Vector3.UnitY * middle;
        }
    }

    /// <param name="side">-1 for the left lane of a pair, 1 for the right.</param>
    private NoteButton AddButton(Node spot, MobileInputType type, int side)
    {
        var button = spot.Add(new Node("Button"));
        var arrow = AddArrow(button, ButtonOrder, backing: Color.White);
        arrow.ArrowSprite.Alpha = 0.3f;
        arrow.ArrowSprite.Node.LocalScale = new Vector3(0.86f);

        // The whole height of the screen, from the line between the pair outwards.
        var reach = new Rect(side < 0 ? Spacing / 2 - TouchReach : -Spacing / 2, -3, TouchReach, 11);
        return button.Attach(new NoteButton
        {
            _currentType = type,
            _arrow = arrow,
            _circle = button.Add("Ring", new SpriteRenderer { Sprite = Sprite("ring"), Order = ButtonOrder + 1 }),
            _collider = button.Attach(new HitArea { Bounds = reach }),
            _camera = Camera,
            _HitParticlePrefab = Sparks(),
        });
    }

    private static SpriteRenderer AddReceptor(Node spot, Lane lane, SpriteRenderer? beam = null)
    {
        var receptor = spot.Add("Receptor", new SpriteRenderer { Sprite = Sprite("receptor"), Order = ReceptorOrder });
        var (outline, filled) = (Sprite("receptor"), Sprite("arrow"));
        receptor.Node.Angle = lane.Angle;
        // Each pose is worked out afresh from the time given. A press starts at scale 0.70 and
        // settles at 0.76; a hit starts at 1.18 in white and settles at 0.9 in the lane's colour.
        receptor.Node.Attach(new StateAnimator()
            .With(ReceptorStates.Normal, _ => Pose(outline, Theme.Moon, 0.86f, light: 0))
            .With(ReceptorStates.Pressed, time => Pose(outline, lane.Color, 0.76f - 0.06f * Flash(time), light: 0.15f))
            .With(ReceptorStates.Activated, time =>
            {
                var flash = Flash(time);
                Pose(filled, Color.Lerp(lane.Color, Color.White, flash), 0.9f + 0.28f * flash, light: 0.35f + 0.4f * flash);
            }));
        return receptor;

        // Falls from 1 at the start to about 0.25 after 0.1 seconds and 0.06 after 0.2.
        static float Flash(float seconds) => MathF.Exp(-seconds * 14);

        // The light comes on at once and dies away.
        void Pose(Sprite sprite, Color color, float scale, float light)
        {
            (receptor.Sprite, receptor.Color, receptor.Node.LocalScale) = (sprite, color, new Vector3(scale));
            // The pose's light is the lower limit, so a beam at 0.75 takes a quarter of a second
            // to go out in the normal state. Without a beam the whole assignment is skipped.
            beam?.Alpha = Math.Max(light, beam.Alpha - 3 * Time.Delta);
        }
    }

    private static RatingObject AddRating(Node parent, float x)
    {
        var sprite = parent.Add("Rating", new SpriteRenderer { Enabled = false }, new Vector3(x, 0, 0));
        return sprite.Node.Attach(new RatingObject { sprite = sprite, lerpSpeed = 0.2f });
    }
}
