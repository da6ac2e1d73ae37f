/*
 * Holds the sorting orders of the lane sprites and the recipes for taps, hold pieces and sparks.
 * Each recipe wraps a function that builds a new node tree, and AddArrow makes the layered arrow
 * that taps share with LaneSet's touch buttons.
 */
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The things that a lane is made of, and those that travel down it.</summary>
internal static class NoteTemplates
{
    // Sorting orders, back to front. A glow lies one below its arrow, and a backing one below that.
    public const int StripOrder = -90;
    /// <summary>
    /// A button fills -72 to -69, counting its backing, glow and ring, so it stays beneath the
    /// trails.
    /// </summary>
    public const int ButtonOrder = -70;
    public const int TrailOrder = -60;
    public const int ReceptorOrder = -50;
    public const int NoteOrder = -30;
    public const int SparkOrder = -10;

    public static Sprite Sprite(string name) => Resources.Require<Sprite>("Interface/Lanes#" + name);

    public static Template Tap(Lane lane) => new(() =>
    {
        var note = new Node($"{lane.Name} Note");
        var arrow = AddArrow(note, NoteOrder, backing: Color.Clear);
        // LaneSet turns the receptor by the same angle, so the note's outline matches it.
        arrow.Rotate(lane.Angle);
        arrow.SetGlowAlpha(0.45f);
        return note.With(new NoteObject { _noteArrow = arrow });
    });

    public static Template HoldPiece() => new(() =>
    {
        var piece = new Node("Hold Piece");
        // The trail has no sprite yet, and the NoteObject gets no arrow, unlike a tap's. The hold
        // sprites are given to Song instead.
        piece.Add("Trail", new SpriteRenderer { Order = TrailOrder }).Node.LocalScale = new Vector3(1.5f, 1, 1);
        return piece.With(new NoteObject());
    });

    public static Template Sparks() => new(() => new Node("Sparks").With(new ParticleBurst
    {
        Sprite = Sprite("spark"),
        Order = SparkOrder,
        Count = 10,
        StartRadius = 0.6f,
        Reach = 1.1f,
        Size = 2,
        IsAdditive = true,
    }));

    public static NoteArrow AddArrow(Node parent, int order, Color backing)
    {
        var group = parent.Add(new Node("Arrow"));
        return group.Attach(new NoteArrow(
            group.Add("Shape", new SpriteRenderer { Sprite = Sprite("arrow"), Order = order }),
            group.Add("Backing", new SpriteRenderer { Sprite = Sprite("arrow_back"), Order = order - 2, Color = backing }),
            group.Add("Glow", new SpriteRenderer { Sprite = Sprite("arrow_glow"), Order = order - 1, IsAdditive = true })));
    }
}
