/*
 * Gives scripts a host member of many kinds to reach: static and instance, property and field,
 * generic, async, protected and failing. Say collects text in Said, which tests read afterwards.
 * Callback and Fire let code run in the middle of a script's call.
 */
using System.Numerics;

namespace Tarvex.Tests;

public enum Lane
{
    Left,
    Down,
    Up,
    Right,
}

/// <summary>The host component that the tests' scripts extend. What they say is what the tests see of them.</summary>
public class Stage
{
    public static float Volume { get; set; }

    public List<string> Said { get; } = [];
    public Vector2 Position { get; set; }
    public float Speed { get; set; }
    public int Beats { get; private set; }
    /// <summary>
    /// Throws on reading, so a failing getter can be told from a failing method.
    /// </summary>
    public int Broken => throw new FormatException("getter");
    public Action? Callback { get; set; }
    public Vector2 Anchor;
    public byte Level;

    protected int Secret { get; set; } = 7;

    public static string NameOf(Stage stage) => stage.GetType().Name;

    public static string Greet(string name, int times = 2, Lane lane = Lane.Up) => $"{name} {times} {lane}";

    public static async Task<int> LoadAsync()
    {
        await Task.Delay(1).ConfigureAwait(false);
        return 42;
    }

    public static async Task PauseAsync() => await Task.Delay(1).ConfigureAwait(false);

    /// <summary>
    /// Nobody keeps the source, so the task never completes.
    /// </summary>
    public static Task Forever() => new TaskCompletionSource().Task;

    /// <summary>
    /// Interpolation turns null into an empty entry, not an error.
    /// </summary>
    public void Say(object? what) => Said.Add($"{what}");

    public string Describe() => "host";

    public void Fail() => throw new InvalidOperationException("host failed");

    public void Fire() => Callback?.Invoke();

    public T Make<T>() where T : new() => new();

    protected int Guarded() => Secret;
}
