namespace Zuv.Engine;

/// <summary>The tint of a button in each state.</summary>
/// <param name="Selected">Shown from a click until the pointer leaves.</param>
/// <param name="FadeDuration">Seconds from one state to the next.</param>
public readonly record struct ButtonColors(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float Multiplier = 1,
    float FadeDuration = 0.1f)
{
    /// <summary>A colour that lightens under the mouse and darkens when pressed.</summary>
    public static ButtonColors From(Color color)
    {
        var lighter = Color.Lerp(color, Color.White, 0.2f);
        var (darker, greyed) = (Color.Lerp(color, Color.Black, 0.2f), Color.Lerp(color, Color.Hex(0x555566), 0.7f));
        return new ButtonColors(color, lighter, darker, lighter, greyed);
    }
}

public sealed class Button : Control
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;

    private bool _wasClicked;

    public Listeners OnClick { get; } = new();

    /// <summary>What is tinted.</summary>
    public Graphic? Target { get; set; }

    /// <summary>A child that swells under the mouse and sinks when pressed, while the button's own rectangle stays put.</summary>
    public Node? Face { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.From(Color.White);

    private Color StateColor => this switch
    {
        { Interactable: false } => Colors.Disabled,
        { IsPressed: true } => Colors.Pressed,
        { IsHovered: true } => _wasClicked ? Colors.Selected : Colors.Highlighted,
        _ => Colors.Normal,
    };

    protected internal override void OnClicked()
    {
        _wasClicked = true;
        OnClick.Invoke();
    }

    protected override void OnStart() => Approach(1);

    protected override void OnDisable() => Face?.LocalScale = Vector3.One;

    protected override void LateUpdate()
    {
        _wasClicked &= IsHovered;
        Approach(Colors.FadeDuration > 0 ? 1 - MathF.Exp(-3 * Time.UnscaledDelta / Colors.FadeDuration) : 1);
    }

    private void Approach(float amount)
    {
        var tint = StateColor * new Color(Colors.Multiplier, Colors.Multiplier, Colors.Multiplier);
        Target?.Tint = Color.Lerp(Target.Tint, tint, amount);
        if (Face == null)
            return;

        var goal = IsPressed ? PressScale : IsHovered ? HoverScale : 1;
        var scale = float.Lerp(Face.LocalScale.X, goal, amount);
        Face.LocalScale = new Vector3(Math.Abs(scale - goal) < 0.002f ? goal : scale);
    }
}
