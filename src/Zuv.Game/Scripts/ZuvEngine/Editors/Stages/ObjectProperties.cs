/*
 * Keeps the panel's fields and the selected node in step in both directions. The Bind overloads
 * carry edits and clicks to the node, and LateUpdate writes the node's state back to the fields,
 * whether a field, a button or a gizmo drag changed it. Both go through Selected, which is null
 * unless exactly one object is selected. Whether the panel is out and which page is active are
 * held separately, so a page stays chosen while the panel is tucked away.
 */
namespace Zuv.Game.Editors;

/// <summary>The sliding panel, with the list of objects on one page and the selected object's numbers on the other.</summary>
public sealed class ObjectProperties(GizmoController gizmos) : Component
{
    /// <summary>
    /// The panel's x when tucked away; the negative of it is the x when slid out.
    /// </summary>
    private const float TuckedX = 180;
    private const float SlideSeconds = 0.55f;
    private const string NumberFormat = "0.###";

    /// <summary>
    /// What the fields last showed. It starts as null, which equals no state, so the first
    /// LateUpdate fills the fields even with nothing selected.
    /// </summary>
    private (Node? Node, Matrix3x2 Pose, int Layer)? _shown;
    private Tween? _slide;

    /// <summary>
    /// Null until OnStart has run and again after the panel is destroyed.
    /// </summary>
    public static ObjectProperties? instance { get; private set; }

    public required RectNode objPropertiesRect { get; init; }

    public required Node objectsWindowObject { get; init; }

    public required Node objectPropertiesObject { get; init; }

    public required Listing objectsList { get; init; }

    public required TextField posXField { get; init; }

    public required TextField posYField { get; init; }

    public required TextField rotZField { get; init; }

    public required TextField scaleXField { get; init; }

    public required TextField scaleYField { get; init; }

    public required TextField layerField { get; init; }

    public required Button posResetButton { get; init; }

    public required Button rotResetButton { get; init; }

    public required Button scaleResetButton { get; init; }

    public required Button deleteButton { get; init; }

    /// <summary>Names the selected object.</summary>
    public required Label Subject { get; init; }

    public bool propertiesWindowToggled { get; private set; }

    public bool objectsWindowToggled => propertiesWindowToggled && objectsWindowObject.Active;

    public bool objectPropertiesToggled => propertiesWindowToggled && objectPropertiesObject.Active;

    /// <summary>
    /// With several objects selected this is null too, so the fields and buttons never act on a
    /// group.
    /// </summary>
    private TransformGizmo? Selected => gizmos.selectedElements is [var only] ? only : null;

    public void ToggleObjectProperties() => Open(objectPropertiesObject);

    public void ToggleObjects() => Open(objectsWindowObject);

    public void ToggleWindow()
    {
        propertiesWindowToggled = !propertiesWindowToggled;
        // A slide still under way is stopped first, or two tweens would set the same x.
        _slide?.Cancel();
        _slide = objPropertiesRect.SlideXTo(propertiesWindowToggled ? -TuckedX : TuckedX, SlideSeconds).Eased(Ease.ExpoInOut);
    }

    protected override void OnStart()
    {
        instance = this;
        // Matches propertiesWindowToggled, which starts as false.
        objPropertiesRect.AnchoredPosition = new Vector2(TuckedX, 0);

        // Positions are edited in world space but scales in the node's own. Z is set to 0 in both,
        // as SceneObject.Build does.
        Bind<float>(posXField, (node, x) => node.Position = node.Position with { X = x, Z = 0 });
        Bind<float>(posYField, (node, y) => node.Position = node.Position with { Y = y, Z = 0 });
        Bind<float>(rotZField, TurnTo);
        Bind<float>(scaleXField, (node, x) => node.LocalScale = node.LocalScale with { X = x, Z = 0 });
        Bind<float>(scaleYField, (node, y) => node.LocalScale = node.LocalScale with { Y = y, Z = 0 });
        Bind<int>(layerField, (node, layer) => node.Get<SpriteRenderer>().Order = layer);

        Bind(posResetButton, node => node.Position = Vector3.Zero);
        Bind(rotResetButton, node => node.LocalRotation = Quaternion.Identity);
        // Z is 0 here as well, to agree with the scale that SceneObject.Build gives a node.
        Bind(scaleResetButton, node => node.LocalScale = new Vector3(1, 1, 0));
        // The SceneObjectEditor must be on this same node, as it is looked up here, once.
        Bind(deleteButton, Node.Get<SceneObjectEditor>().Delete);
    }

    protected override void LateUpdate()
    {
        var (node, layer) = (Selected?.Node, Selected?.Renderer.Order ?? 0);
        Subject.Text = node?.Name
            ?? (gizmos.selectedElements.Count is > 1 and var count ? $"{count} objects selected" : "Nothing selected");
        // The world matrix takes in position, rotation and scale at once, so one comparison
        // notices a change to any of them.
        var current = (node, node?.WorldMatrix ?? default, layer);
        if (_shown == current)
            return;

        _shown = current;
        ShowNumber(posXField, node?.Position.X);
        ShowNumber(posYField, node?.Position.Y);
        // Brings the angle into 0 to 360, so -90 shows as 270. Rounding comes first: -0.0002 would
        // otherwise become 359.9998 and be shown as 360 instead of 0.
        ShowNumber(rotZField, (MathF.Round(node?.Angle ?? 0, 3) + 360) % 360);
        ShowNumber(scaleXField, node?.LocalScale.X);
        ShowNumber(scaleYField, node?.LocalScale.Y);
        ShowNumber(layerField, layer);
        // Covers the controls at any depth of the page, so those added to it later are switched
        // along with the rest.
        foreach (var control in objectPropertiesObject.Tree().SelectMany(part => part.Components).OfType<Control>())
            control.Interactable = node != null;

        void ShowNumber(TextField field, double? number)
        {
            field.Label.Alpha = node != null ? 1 : 0.35f;

            // A field that has just been entered keeps its text, and with it its selection.
            if (TextField.Focused != field)
                field.Show(number ?? 0, NumberFormat);
        }
    }

    protected override void OnDestroy()
    {
        // A panel that started later may have taken the place already, and then keeps it.
        if (instance == this)
            instance = null;
    }

    // Turning by the difference keeps whatever tilt about the other axes a stage's file gave it.
    private static void TurnTo(Node node, float degrees)
    {
        // From 30 degrees to 90, this is a turn of 60 about Z, applied on top of the present
        // rotation.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees - node.Angle));
        // Normalizing keeps rounding errors from adding up over repeated turns.
        node.LocalRotation = Quaternion.Normalize(turn * node.LocalRotation);
    }

    /// <summary>
    /// Asking for the page already in view leaves the panel out; only ToggleWindow tucks it away.
    /// </summary>
    private void Open(Node page)
    {
        (objectsWindowObject.Active, objectPropertiesObject.Active) =
            (page == objectsWindowObject, page == objectPropertiesObject);
        if (!propertiesWindowToggled)
            ToggleWindow();
    }

    /// <summary>
    /// The selection is looked up at the click, not when the button is bound, so one binding serves
    /// whichever object is selected then.
    /// </summary>
    private void Bind(Button button, Action<Node> change) => button.OnClick.Add(() =>
    {
        if (Selected is { } gizmo)
            change(gizmo.Node);
    });

    private void Bind<T>(TextField field, Action<Node, T> change) where T : struct, INumber<T>
    {
        // The fields show rounded numbers, which merely passing through one mustn't store.
        var textOnEntry = "";
        // A position of 1.23456 shows as 1.235. Leaving the field with that text unchanged must
        // keep 1.23456, so the text is remembered for comparison.
        field.OnFocus.Add(() => textOnEntry = field.Text);
        field.OnEndEdit.Add(text =>
        {
            // Text that can't be read as the field's number type changes nothing, and neither does
            // an edit that ends without a single selected object.
            if (text != textOnEntry && Selected is { } gizmo && field.TryRead(text, out T value))
                change(gizmo.Node, value);
        });
    }
}
