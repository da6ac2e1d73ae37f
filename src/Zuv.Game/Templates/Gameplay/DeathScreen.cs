using Kestrune;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The lights go out on the song and leave the player's character in a spotlight, beside the survive window.</summary>
internal sealed class DeathScreen
{
    private const string Hint = "<b><color=#FFF4D6>Enter</color></b>  try again          <b><color=#FFF4D6>Esc</color></b>  songs";
    private const float DimSeconds = 0.35f;

    // Seconds that the character takes to step into the middle for another try.
    private const float StepSeconds = 0.6f;

    private readonly Node _spot;
    private readonly SpriteRenderer _light;
    private readonly SpriteAnimator _actor;
    private readonly Label _hint;

    public DeathScreen(Node root)
    {
        Camera = root.Add("Death Camera", new Camera { DrawOrder = DrawOrders.Scene + 1, Layers = [Layers.Death], Enabled = false });
        var screen = root.Add(new Node("Death Screen") { Layer = Layers.Death, Active = false });
        _spot = screen.Add(new Node("Spot"));
        _light = _spot.Add("Light", new SpriteRenderer { Sprite = NoteTemplates.Sprite("arrow_glow"), IsAdditive = true }, new Vector3(0, 1.5f, 0));
        _light.Node.LocalScale = new Vector3(3.6f);
        _actor = _spot.Add("Actor", new SpriteRenderer { Order = 1 }).Node.Attach(new SpriteAnimator { playAutomatically = false });

        // Over the menus, whose fade would make the hint hard to read.
        var canvas = screen.Add(Kit.Canvas("Death Canvas", DrawOrders.Menus + 1));
        _hint = canvas.Text(Hint, Place.Across(0, 32, 40), Theme.SmallSize, Theme.Muted);
        Blackout = canvas.Add("Blackout", Place.Fill(), new Image { Color = Theme.Ink.WithAlpha(0) });
        Animator = screen.Attach(new StateAnimator().With("Dead", Slump).With("Dead Confirm", Rally));
    }

    public Camera Camera { get; }

    public StateAnimator Animator { get; }

    public Image Blackout { get; }

    private Vector3 Wing => new(Camera.ViewportToWorld(new Vector2(0.86f, 0)).X, -1.8f, 0);

    private void Slump(float time)
    {
        var dimmed = Ease.QuadOut(Math.Min(time / DimSeconds, 1));
        Camera.Background = Theme.Ink.WithAlpha(0.94f * dimmed);
        (_spot.LocalPosition, _actor.spriteRenderer.Alpha, _hint.Alpha) = (Wing, dimmed, dimmed);
        _light.Color = Theme.Haze.WithAlpha(dimmed * (0.7f + 0.1f * MathF.Sin(time * 2)));
        Act("TS Sing Down Miss");
    }

    private void Rally(float time)
    {
        var stepped = Math.Min(time / StepSeconds, 1);
        var hop = Vector3.UnitY * MathF.Sin(stepped * MathF.PI);
        Camera.Background = Theme.Ink.WithAlpha(float.Lerp(0.94f, 1, stepped));
        _spot.LocalPosition = Vector3.Lerp(Wing, Wing with { X = 0 }, Ease.SineInOut(stepped)) + hop;
        (_actor.spriteRenderer.Alpha, _hint.Alpha) = (1, 0);
        _light.Color = Color.Lerp(Theme.Haze, Theme.Gold, stepped).WithAlpha(0.7f);
        Act(stepped < 1 ? "TS Sing Up" : "TS Idle Loop");
    }

    private void Act(string animation)
    {
        if (Song.instance is not { tessan: var character } || _actor.CurrentAnimation?.Name == animation)
            return;
        (_actor.spriteAnimations, _actor.Node.LocalScale) = (character.animations, new Vector3(character.scale));
        _actor.Play(animation);
    }
}
