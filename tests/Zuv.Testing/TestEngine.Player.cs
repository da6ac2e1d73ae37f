namespace Zuv.Testing;

// What a player does, and what a player sees.
public partial class TestEngine
{
    public InputQueue Input => Runtime.Input;

    /// <summary>One finger's taps take two frames each, so a burst of them is still arriving some frames later.</summary>
    public bool HasUnreadInput => Input.Events.Count > 0;

    /// <summary>The labels that are switched on and not faded out, though something may cover them.</summary>
    public IEnumerable<Label> ShownLabels => Scenes.FindAll<Label>().Where(IsShown);

    public IEnumerable<string> ShownTexts => ShownLabels.Select(label => label.Text);

    public bool Shows(string text) => ShownTexts.Contains(text);

    public T Find<T>() => FindAll<T>().Single();

    public IEnumerable<T> FindAll<T>() => Scenes.FindAll<T>();

    /// <summary>Puts a key down for one frame and lets go in the next frame that is run.</summary>
    public void Press(Key key, TimeSpan? after = null)
    {
        Input.KeyDown(key);
        Step(after);
        Input.KeyUp(key);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Whether a press at the middle of a control would get to it.</summary>
    public bool CanReach(Control control) =>
        control.TakesInput && control.Rect.Tree().Contains(PointerRouter.Pick(control.Rect.ScreenBounds.Center)?.Node);

    /// <summary>The controls that a player could use now, by their node's name or a text on them.</summary>
    public IEnumerable<Control> Reachable(string nameOrText) => FindAll<Control>()
        .Where(control => control.Name == nameOrText
            || (control is Button
                && control.Node.Tree().Any(node => node.Find<Label>() is { IsRunning: true } label && label.Text == nameOrText)))
        .Where(CanReach);

    /// <summary>Clicks the one control that <see cref="Reachable"/> finds, never so soon that it makes a double click.</summary>
    public void Click(string nameOrText)
    {
        if (Reachable(nameOrText).ToList() is not [var only])
        {
            throw new InvalidOperationException(
                $"There isn't exactly one \"{nameOrText}\" to click. On screen: {string.Join(" | ", ShownTexts)}\n{Output}");
        }

        RunUntil(() => !Runtime.Pointers.IsStrayDoubleClick(only.Rect.ScreenBounds.Center, only));
        Click(only.Rect);
    }

    /// <summary>Clicks the middle of a rectangle, whatever may lie over it.</summary>
    public void Click(RectNode rect) => Click(rect.ScreenBounds.Center);

    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.MoveMouse(from);
        Input.Touch(Touch.MouseId, from, TouchPhase.Began);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.Touch(Touch.MouseId, to, TouchPhase.Ended);
        Step();
    }

    private static bool IsShown(Label label)
    {
        for (var node = label.Node; node != null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0 } || node.Find<Canvas>() is { IsRunning: false })
                return false;
        }

        return label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 };
    }
}
