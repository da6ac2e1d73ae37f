/*
 * Tests the loading of scenes and the JSON templates that nodes are built from. A scene is a
 * prefab registered under Scenes.PathOf of its name, so the loading tests register small builders,
 * while the template tests supply JSON as content and fetch it with Prefabs.Get. Load and Unload
 * only ask: the next step of the engine carries them out, and what Load returns tells whether it
 * succeeded.
 */
namespace Zuv.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Unloading_and_loading_one_scene_ends_the_old_before_the_new_begins()
    {
        using var engine = new TestEngine();
        var (calls, copies) = (new List<string>(), 0);
        // The counter goes up with each build, so the lines tell the old copy (#1) from the new
        // one (#2).
        Prefabs.Register(Scenes.PathOf("level"), () => new Node("Level").With(new Probe($"#{++copies}", calls)));
        Scenes.Load("level");
        engine.Step();
        calls.Clear();

        Scenes.Unload("level");
        var load = Scenes.Load("level");
        Assert.False(load.IsCompleted);
        engine.Step();

        // The old copy still has its updates in this frame and is destroyed before the new one is
        // created. The new one starts but gets no update yet.
        Assert.Equal(["#1 update", "#1 late", "#1 disable", "#1 destroy", "#2 create", "#2 enable", "#2 start"], calls);
        Assert.True(load.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_single_load_replaces_all_but_survivors_and_a_failed_one_replaces_nothing()
    {
        using var engine = new TestEngine();
        foreach (var name in new[] { "a", "b", "c" })
            Prefabs.Register(Scenes.PathOf(name), () => new Node(name));
        Scenes.Load("a");
        Scenes.Load("b", LoadMode.Additive);
        // Without LoadMode.Additive this would replace the other two, but no such prefab exists,
        // and the failure must come before anything is unloaded.
        var missing = Scenes.Load("nowhere");
        engine.Step();
        Assert.True(missing.IsFaulted);
        Assert.Equal(["a", "b"], Scenes.Nodes.Select(node => node.Name));

        // The keeper is a child of "a", which the next load removes. To survive it must leave that
        // tree, and so it is listed among the scene nodes itself.
        Scenes.Nodes.First().Add(new Node("keeper")).OutliveScenes();
        Scenes.Load("c");
        engine.Step();
        Assert.Equal(["keeper", "c"], Scenes.Nodes.Select(node => node.Name));
    }

    [Fact]
    public void A_json_template_sets_members_and_refers_to_assets_and_later_nodes()
    {
        using var engine = new TestEngine(new TestSetup
        {
            Content = new TestContent().With("Thing.json", """
                { "name": "Thing", "position": { "x": 1, "y": 2 },
                  "components": [{ "type": "SpriteRenderer", "sprite": "Interface/Kit#crystal",
                                   "color": "#F00", "order": -3, "mask": "Hole" }],
                  "children": [{ "name": "Hole", "active": false, "components": [{ "type": "SpriteMask" }] }] }
                """),
        });

        var renderer = Prefabs.Get("Thing").Instantiate<SpriteRenderer>();

        Assert.Equal((new Vector3(1, 2, 0), new Color(1, 0, 0), -3), (renderer.Node.Position, renderer.Color, renderer.Order));
        Assert.Same(Resources.Load<Sprite>("Interface/Kit#crystal"), renderer.Sprite);
        Assert.Equal(("Hole", false), (renderer.Mask!.Name, renderer.Mask.IsRunning));
    }

    /// <summary>
    /// An unknown component type, an unknown member and a missing asset: the message has to name
    /// the culprit, or its writer could not find it in the JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Teapot" }""", "Teapot")]
    [InlineData("""{ "type": "SpriteRenderer", "spout": 1 }""", "spout")]
    [InlineData("""{ "type": "SpriteRenderer", "sprite": "Nowhere#lid" }""", "Nowhere#lid")]
    public void A_json_template_says_what_it_does_not_know(string component, string named)
    {
        // With two dollar signs a single brace is plain text, and only the double ones insert the
        // component.
        var content = new TestContent().With("Thing.json", $$"""{ "components": [{{component}}] }""");
        using var engine = new TestEngine(new TestSetup { Content = content });

        Assert.Contains(named, Assert.ThrowsAny<Exception>(() => Prefabs.Get("Thing").Build()).Message);
    }
}
