namespace Zuv.Engine;

/// <summary>One line of editable text. While it has the focus, it has the keyboard to itself.</summary>
public sealed class TextField : Control
{
    private const float Margin = 12;
    private const float BlinkPeriod = 1;

    private readonly Image _caret = new() { Enabled = false };
    private int _caretIndex;
    private bool _isAllSelected;
    private TimeSpan _blinkStart;

    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text; style it as you like.</summary>
    public Label Label { get; } = new() { Alignment = Anchor.Left, HasMarkup = false };

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            (_caretIndex, _isAllSelected) = (Label.Text.Length, false);
        }
    }

    /// <summary>Keeps the focus through Return, Escape and presses elsewhere, until <see cref="Blur"/>.</summary>
    public bool HoldsFocus { get; set; }

    /// <summary>Selects the whole text when the focus comes, so that typing replaces it.</summary>
    public bool SelectsOnFocus { get; set; }

    public Listeners OnFocus { get; } = new();

    /// <summary>Raised with the text when the focus leaves.</summary>
    public Listeners<string> OnEndEdit { get; } = new();

    /// <summary>The keyboard while the field has the focus, for keys that it doesn't handle itself.</summary>
    public KeyReader? Keys { get; private set; }

    /// <summary>Early, so that others read the text with this frame's typing in it.</summary>
    public override int UpdateOrder => -1000;

    public void Focus()
    {
        if (Focused == this || !IsRunning)
            return;
        Focused?.Blur();
        (Focused, Keys, _blinkStart) = (this, Input.CaptureKeys(), Time.UnscaledElapsed);
        _isAllSelected = SelectsOnFocus && Text.Length > 0;
        OnFocus.Invoke();
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Keys!.Dispose();
        (Focused, Keys, _isAllSelected) = (null, null, false);
        OnEndEdit.Invoke(Text);
    }

    internal static void NoticePress(Control? pressed)
    {
        if (Focused is { HoldsFocus: false } && Focused != pressed)
            Focused.Blur();
    }

    protected internal override void OnPress(Vector2 point)
    {
        _isAllSelected = false;
        Focus();
        var x = Label.Rect.ToLocal(point).X - Label.Rect.Bounds.Min.X;
        _caretIndex = Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(Label.OffsetOf(index) - x));
    }

    protected override void OnAttach()
    {
        var window = Rect.Add("Window", Place.Fill(Margin - 2, 0, Margin - 2, 0));
        window.ClipsChildren = true;
        window.Add("Text", Place.Fill(2, 0, 2, 0), Label).Rect.Add("Caret", Place.At(Anchor.Left, 0, 0, 2, 0), _caret);
    }

    protected override void OnDisable() => Blur();

    protected override void Update()
    {
        if (Keys is not { } keys)
            return;

        Edit(keys);
        var isDone = keys.WentDown(Key.Return) || keys.WentDown(Key.KeypadEnter) || keys.WentDown(Key.Escape);
        if (!TakesInput || (isDone && !HoldsFocus))
            Blur();
    }

    protected override void LateUpdate()
    {
        var caretX = Label.OffsetOf(_isAllSelected ? Text.Length : _caretIndex);
        Label.Rect.AnchoredPosition = new Vector2(Focused == this ? Math.Min(0, Label.Rect.Size.X - caretX) : 0, 0);

        // A selection is the caret, stretched over the text.
        var (left, alpha) = _isAllSelected ? (0f, 0.3f) : (caretX, 1f);
        _caret.Rect.AnchoredPosition = new Vector2((left + caretX) / 2, 0);
        _caret.Rect.SizeDelta = new Vector2(caretX - left + 2, Label.FontSize);
        _caret.Color = Label.Color.WithAlpha(Label.Alpha * alpha);
        _caret.Enabled = _isAllSelected
            || (Focused == this && (Time.UnscaledElapsed - _blinkStart).TotalSeconds % BlinkPeriod < BlinkPeriod / 2);
    }

    private void Edit(KeyReader keys)
    {
        var before = (Text, _caretIndex);
        var isCommand = keys.WasHeld(Key.LeftControl) || keys.WasHeld(Key.RightControl)
            || keys.WasHeld(Key.LeftCommand) || keys.WasHeld(Key.RightCommand);
        _isAllSelected |= isCommand && keys.WentDown(Key.A);
        var typed = isCommand && keys.Repeats(Key.V) ? Application.Platform.ClipboardText : keys.Typed;
        if (_isAllSelected && (typed.Length > 0 || keys.Repeats(Key.Backspace) || keys.Repeats(Key.Delete)))
            Text = "";
        if (keys.Repeats(Key.Backspace) && _caretIndex > 0)
            Label.Text = Text.Remove(--_caretIndex, 1);
        if (keys.Repeats(Key.Delete) && _caretIndex < Text.Length)
            Label.Text = Text.Remove(_caretIndex, 1);
        Insert(typed);

        var step = (keys.Repeats(Key.Right) ? 1 : 0) - (keys.Repeats(Key.Left) ? 1 : 0);
        _caretIndex = keys.WentDown(Key.Home) ? 0
            : keys.WentDown(Key.End) ? Text.Length
            : Math.Clamp(_caretIndex + step, 0, Text.Length);
        _isAllSelected &= step == 0 && !keys.WentDown(Key.Home) && !keys.WentDown(Key.End);
        if (before != (Text, _caretIndex))
            _blinkStart = Time.UnscaledElapsed;
    }

    private void Insert(string text)
    {
        foreach (var character in text)
        {
            if (!char.IsControl(character))
                Label.Text = Text.Insert(_caretIndex++, character.ToString());
        }
    }
}
