using Kestrune;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The lights go out on the song and leave the player's character in a spotlight.</summary>
internal sealed class DeathScreen
{
    private const string Hint = "<color=#FFF4D6>Esc</color>  songs          <color=#FFF4D6>Enter</color>  try again";
    private const float DimSeconds = 0.35f;
    private const float Floor = -1.9f;

    private readonly Node _spot;
    private readonly SpriteRenderer _light;
    private readonly SpriteAnimator _actor;
    private readonly Label _hint;

    public DeathScreen(Node root)
    {
        Camera = root.Add("Death Camera", new Camera { DrawOrder = DrawOrders.Scene + 1, Layers = [Layers.Death], Enabled = false });
        var screen = root.Add(new Node("Death Screen") { Layer = Layers.Death, Active = false });
        _spot = screen.Add(new Node("Spot"));
        _light = _spot.Add("Light", new SpriteRenderer { Sprite = NoteTemplates.Sprite("arrow_glow"), IsAdditive = true });
        (_light.Node.LocalPosition, _light.Node.LocalScale) = (new Vector3(0, 1.5f, 0), new Vector3(3.6f));
        _actor = _spot.Add("Actor", new SpriteRenderer { Order = 1 }).Node.Attach(new SpriteAnimator { playAutomatically = false });

        // Over the menus, whose fade would make the hint hard to read.
        var canvas = screen.Add(Kit.Canvas("Death Canvas", DrawOrders.Menus + 1));
        _hint = canvas.Text(Hint, Place.Across(0, 22, 30), Theme.SmallSize, Theme.Muted);
        Blackout = canvas.Add("Blackout", Place.Fill(), new Image { Color = Theme.Ink.WithAlpha(0) });
        Animator = screen.Attach(new StateAnimator().With(DeathStates.Dead, Slump).With(DeathStates.Confirm, Rally));
    }

    public Camera Camera { get; }

    public StateAnimator Animator { get; }

    public Image Blackout { get; }

    // At the side, since the survive window and the level-lost panel take the middle.
    private float Wing => Camera.ViewportToWorld(new Vector2(0.86f, 0)).X;

    private void Slump(float time)
    {
        var dimmed = Ease.QuadOut(Math.Min(time / DimSeconds, 1));
        Dim(dimmed, Theme.Haze);
        _spot.LocalPosition = new Vector3(Wing, Floor, 0);
        Act("TS Sing Down Miss");
    }

    private void Rally(float time)
    {
        const float hopSeconds = 0.6f;
        var hopped = Math.Min(time / hopSeconds, 1);
        Dim(1, Color.Lerp(Theme.Haze, Theme.Gold, hopped));
        _spot.LocalPosition = new Vector3(Wing * (1 - Ease.SineInOut(hopped)), Floor + MathF.Sin(hopped * MathF.PI), 0);
        Act(hopped < 1 ? "TS Sing Up" : "TS Idle Loop");
        _hint.Alpha = 0;
    }

    private void Dim(float amount, Color light)
    {
        (Camera.Background, _light.Color) = (Theme.Ink.WithAlpha(amount), light.WithAlpha(0.7f * amount));
        _actor.spriteRenderer.Alpha = _hint.Alpha = amount;
    }

    private void Act(string animation)
    {
        if (Song.instance is not { tessan: var character } || _actor.CurrentAnimation?.Name == animation)
            return;
        (_actor.spriteAnimations, _actor.Node.LocalScale) = (character.animations, new Vector3(character.scale));
        _actor.Play(animation);
    }
}
