using Kestrune;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The lights go out on the song and leave the player's character in a spotlight.</summary>
internal sealed class DeathScreen
{
    private const string Hint = "<color=#FFF4D6>Esc</color>  songs          <color=#FFF4D6>Enter</color>  try again";
    private const float DimSeconds = 0.35f;
    private const float Floor = -1.9f;

    // Enough of the stage shows through to tell where this happened.
    private const float Darkness = 0.55f;

    private readonly Image _dark;
    private readonly Node _spot;
    private readonly SpriteRenderer _light;
    private readonly SpriteAnimator _actor;
    private readonly Label _hint;

    /// <param name="replaced">What is out of sight for as long as this is shown.</param>
    public DeathScreen(Node root, Component[] replaced)
    {
        var screen = root.Add(new Node("Death Screen") { Layer = Layers.Death, Active = false }.With(new Replacement(replaced)));
        _dark = screen.Add(Kit.Canvas("Dark Canvas", DrawOrders.Scene + 1)).Add("Dark", Place.Fill(), new Image());

        // The rest is drawn over the menus, since the fade behind their windows would put the spotlight out.
        Camera = new Camera { DrawOrder = DrawOrders.Menus + 1, Layers = [Layers.Death], Enabled = false };
        root.Add("Death Camera", Camera);
        _spot = screen.Add(new Node("Spot"));
        _light = _spot.Add("Light", new SpriteRenderer { Sprite = NoteTemplates.Sprite("arrow_glow"), IsAdditive = true });
        (_light.Node.LocalPosition, _light.Node.LocalScale) = (new Vector3(0, 1.5f, 0), new Vector3(3.6f));
        _actor = StageSet.AddActor(_spot, order: 1);

        var canvas = screen.Add(Kit.Canvas("Death Canvas", DrawOrders.Menus + 2));
        _hint = canvas.Text(Hint, Place.Across(0, 22, 30), Theme.SmallSize, Theme.Muted);
        Blackout = canvas.Add("Blackout", Place.Fill(), new Image { Color = Theme.Ink.WithAlpha(0) });
        Animator = screen.Attach(new StateAnimator().With(DeathStates.Dead, Slump).With(DeathStates.Confirm, Rally));
    }

    public Camera Camera { get; }

    public StateAnimator Animator { get; }

    public Image Blackout { get; }

    // At the side, since the survive window and the level-lost panel take the middle.
    private float Wing => Math.Min(Camera.ViewportToWorld(new Vector2(0.868f, 0)).X, 6.5f);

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
        (_dark.Color, _light.Color) = (Theme.Ink.WithAlpha(Darkness * amount), light.WithAlpha(0.7f * amount));
        _actor.spriteRenderer.Alpha = _hint.Alpha = amount;
    }

    private void Act(string animation)
    {
        if (Song.instance is not { tessan: var character } || _actor.CurrentAnimation?.Name == animation)
            return;
        (_actor.spriteAnimations, _actor.Node.LocalScale) = (character.animations, new Vector3(character.scale));
        _actor.Play(animation);
    }

    private sealed class Replacement(Component[] replaced) : Component
    {
        protected override void OnEnable() => Array.ForEach(replaced, shown => shown.Enabled = false);

        protected override void OnDisable() => Array.ForEach(replaced, shown => shown.Enabled = true);
    }
}
