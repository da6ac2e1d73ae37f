/*
 * Records the callbacks of a component as lines such as "a update" in a list that several probes
 * may share, which shows their order among one another.
 */
namespace Zuv.Engine.Tests;

/// <summary>Writes down its callbacks, and does what a test tells it to in them.</summary>
public sealed class Probe(string id, List<string> calls, int order = 0) : Component
{
    /// <summary>
    /// Keyed by the word passed to Note, so LateUpdate is "late". An action under any other key
    /// doesn't run.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public override int UpdateOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        calls.Add($"{id} {call}");
        // The action is removed before it runs, so it serves one call even if it throws, and the
        // line is already written by then. Its exception goes on to the engine.
        if (On.Remove(call, out var once))
            once();
    }
}
