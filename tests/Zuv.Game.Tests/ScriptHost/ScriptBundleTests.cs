/*
 * Checks how MorvaneFileBehaviour components find, bind, reload and let go of their scripts. Each
 * test opens a blank game with or without a bundle of two talking scripts, then spawns components
 * or loads bundles, and judges by what the scripts said, what was logged and what is bound. The
 * scripts and a tool's two delegates are static members, so all components share them.
 */
using System.Text.Json;
using static Zuv.Game.Tests.ScriptHost.Scripted;

namespace Zuv.Game.Tests.ScriptHost;

public class ScriptBundleTests
{
    private const string BuiltIn = "morvane/monolith.txt";

    private static TestContent TwoScripts => new TestContent().With(BuiltIn, JsonSerializer.Serialize(new
    {
        a = Greeter("a", nameof(MorvaneFileBehaviour)),
        b = Source("""void OnEnable() { Say("b"); } void OnDestroy() { Say("gone"); }""", nameof(MorvaneFileBehaviour)),
    }));

    [Fact]
    public void Components_share_one_reading_of_the_built_in_bundle_and_can_be_reloaded()
    {
        using var game = BlankGame(TwoScripts);
        var first = Spawn(new MorvaneFileBehaviour { scriptPath = "a" });
        Spawn(new MorvaneFileBehaviour { scriptPath = "b" });

        // These two calls together must bind "a" once more and leave "b" alone, so "edited" is
        // heard once and last.
        MorvaneFileBehaviour.UpdateScript("a", Greeter("edited", nameof(MorvaneFileBehaviour)));
        first.ReloadScript();

        Assert.Equal(["a", "b", "edited"], game.Heard());
        // Two components but one entry: the second has to use what the first one read.
        Assert.Single(game.Logged, entry => entry.Message == "[MorvaneFile] Loaded 2 scripts");
    }

    [Fact]
    public void A_tool_hears_of_the_components_that_have_a_path_and_their_scripts_hear_of_no_destruction()
    {
        using var game = BlankGame(TwoScripts);
        var calls = new List<string>();
        MorvaneFileBehaviour.registerScriptDelegate = (path, _) => calls.Add("+" + path);
        MorvaneFileBehaviour.unregisterScriptDelegate = (path, _) => calls.Add("-" + path);
        var pathless = Spawn(new MorvaneFileBehaviour { scriptPath = "" });
        Spawn(new MorvaneFileBehaviour { scriptPath = "b" });

        Scenes.Unload("blank");
        game.Step();

        Assert.Equal(["+b", "-b"], calls);
        // The script of "b" says "gone" in OnDestroy, so its silence shows that unloading the
        // scene doesn't reach the script.
        Assert.Equal(["b"], game.Heard());
        Assert.False(pathless.isBound);
    }

    [Fact]
    public void Without_the_built_in_bundle_a_component_stays_unbound()
    {
        using var game = BlankGame(new TestContent().Without(BuiltIn));

        Assert.False(Spawn(new MorvaneFileBehaviour { scriptPath = "a" }).isBound);
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Warning, Message: "No monolith.txt found" });
        Assert.StartsWith(nameof(KeyNotFoundException), Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "c": 1 }""")]
    [InlineData("""{ "c": null }""")]
    public void A_bundle_that_is_no_object_of_strings_replaces_nothing(string text)
    {
        using var game = BlankGame(TwoScripts);
        MorvaneFileBehaviour.LoadScriptBundle();

        // For a dictionary of strings the serializer itself accepts "null" and a null member, so
        // the loader has to turn these away, and before it touches the scripts it holds.
        Assert.Throws<JsonException>(() => MorvaneFileBehaviour.LoadScriptBundle(new TextAsset(text)));
        Assert.Equal(["a", "b"], MorvaneFileBehaviour.scripts.Keys);
    }
}
