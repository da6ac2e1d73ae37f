/*
 * Checks that the values in a component's overrideFields survive being written into a scene
 * template and read back. StoredAndLoaded makes the round trip: it writes a node tree into
 * _content as a file and builds a new tree from it. The game of each test must be started on that
 * same _content, or the stored file would not be found.
 */
using Morvane.Serialization;
using static Zuv.Game.Tests.ScriptHost.Scripted;

namespace Zuv.Game.Tests.ScriptHost;

public class InspectorValueTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so files added by one don't reach the next.
    /// </summary>
    private readonly TestContent _content = new();

    [Fact]
    public void Values_of_every_storable_type_survive_being_stored_in_a_scene()
    {
        using var game = BlankGame(_content);
        var root = new Node("Root");
        var box = root.Add("Box", new Collider());
        // Zero, null and a colour with no alpha are included because they could easily be mistaken
        // for values that were never set.
        var plain = new Dictionary<string, object?>
        {
            ["float"] = 1.5f,
            ["int"] = 7,
            ["zero"] = 0,
            ["bool"] = true,
            ["double"] = 2.0,
            ["none"] = null,
            ["vec2"] = new Vector2(1, 2),
            ["vec3"] = new Vector3(1, 2, 3),
            ["vec4"] = new Vector4(1, 2, 3, 4),
            ["color"] = new Color(0.1f, 0.2f, 0.3f, 0),
            ["rotation"] = Quaternion.CreateFromYawPitchRoll(1, 2, 3),
            ["asset"] = Resources.Require<Sprite>("Interface/Kit#crystal"),
        };
        // These two refer to a node inside the stored tree. After loading they must point to the
        // copy's own child, so they are kept apart from the values that are compared as they are.
        var values = new SerializableDictionarySO { ["node"] = box.Node, ["component"] = box };
        foreach (var (key, value) in plain)
            values[key] = value;

        var copy = StoredAndLoaded(root.With(new MorvaneBehaviour { overrideFields = values }));

        // Compared as lists, so the order in which the entries were added has to survive as well.
        Assert.Equal(
            [new("node", copy.Children[0]), new("component", copy.Children[0].Get<Collider>()), .. plain],
            copy.Get<MorvaneBehaviour>().overrideFields!.ToList());
    }

    [Fact]
    public void A_value_that_cannot_be_stored_is_named_in_a_warning_and_comes_back_as_null()
    {
        using var game = BlankGame(_content);
        // Drops what start-up logged, since every warning in the log is compared below.
        game.Logged.Clear();
        var behaviour = new MorvaneBehaviour { overrideFields = new() { ["title"] = "Zuv", ["big"] = 1L } };

        var copy = StoredAndLoaded(new Node("Root").With(behaviour));

        // The keys stay, in order, and only the values are lost. An int can be stored, but the
        // long 1L cannot.
        Assert.Equal([new("title", null), new("big", null)], copy.Get<MorvaneBehaviour>().overrideFields!.ToList());
        Assert.Collection(
            game.Logged.Where(entry => entry.Level == LogLevel.Warning),
            warning => Assert.Contains("\"title\"", warning.Message),
            warning => Assert.Contains("\"big\"", warning.Message));
    }

    /// <summary>
    /// The first case has two keys for three values. In the second the counts agree, but "a" occurs
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("""["a", "b"]""", "there are 2 keys and 3 values after deserialization. Make sure that both key and value types")]
    [InlineData("""["a", "b", "a"]""", "same key")]
    public void Lists_that_make_no_map_fail_to_load(string keys, string message)
    {
        using var game = BlankGame(_content.With("Broken.json", $$"""
            { "components": [{ "type": "MorvaneBehaviour", "overrideFields": { "keys": {{keys}}, "values": [{}, {}, {}] } }] }
            """));

        // The type of the exception is left open; only its message counts.
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Prefabs.Get("Broken").Build()).Message);
    }

    private Node StoredAndLoaded(Node root)
    {
        // Added while the game is already running, so the file has to be looked up when Get asks
        // for it.
        _content.With("Stored.json", TemplateWriter.Write(root));
        return Prefabs.Get("Stored").Build();
    }
}
