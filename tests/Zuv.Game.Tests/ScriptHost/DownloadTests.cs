/*
 * Covers scripts and pairs of bundles that are fetched by address and must match a digest before
 * they are used. A local HttpsServer serves them, OnDisk offers them as file addresses, and Spoil
 * damages one of them in the way a Fault names. Refused loads a pair that must be turned down,
 * checks that scripts, scenes and resources are unchanged, and returns the errors logged before
 * the refusal. Those errors tell a bundle that failed to load from one that loaded but made no
 * sense.
 */
using System.Text;
using System.Text.Json;
using Morvane;
using static Zuv.Game.Tests.ScriptHost.Scripted;

namespace Zuv.Game.Tests.ScriptHost;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The é takes two bytes in UTF-8, so a wrong decoding would show in what the script says.
    /// </summary>
    private static readonly byte[] _script = Encoding.UTF8.GetBytes(Greeter("héllo", nameof(MorvaneHttpBehaviour)));

    /// <summary>
    /// The scriptPath names the entry "level" in _monolith, and the override sets that script's
    /// field lives to 5.
    /// </summary>
    private static readonly byte[] _sceneBundle = Zip(("Scenes/Level.json", """
        { "name": "Level", "components": [{ "type": "MorvaneFileBehaviour", "scriptPath": "level",
          "overrideFields": { "keys": ["lives"], "values": [{ "type": 2, "i": 5 }] } }] }
        """));

    /// <summary>
    /// Says a text resource and an overridden field in one line, so a single comparison shows that
    /// both arrived.
    /// </summary>
    private static readonly (string, string) _monolith = ("morvane_monolith.txt", JsonSerializer.Serialize(new
    {
        level = Source(
            """public int lives; void OnBind() { Say(ModResource.Load<TextAsset>("Texts/Motto").Text + lives); }""",
            nameof(MorvaneFileBehaviour)),
    }));

    /// <summary>
    /// Both entries of the map claim the path Texts/Motto. The one listed last has to win, or the
    /// script would say "stale 5" instead of "lives: 5".
    /// </summary>
    private static readonly byte[] _assetBundle = Zip(
        _monolith,
        ("old.txt", "stale "),
        ("new.txt", "lives: "),
        ("morvane_resource_map.txt", """
            { "resources": { "z": { "name": "old", "path": "Texts/Motto" }, "a": { "name": "new", "path": "Texts/Motto" } } }
            """));

    private readonly HttpsServer _server = new();

    public enum Fault
    {
        OneByteChanged,
        NoDigest,
        NotFound,
        CutShort,
        UntrustedCertificate,
        PlainHttp,
        RedirectToHttp,
    }

    /// <summary>
    /// The reasons are matched as a regular expression in one test and as plain text in another, so
    /// they must read the same both ways.
    /// </summary>
    public static TheoryData<Fault, string> Faults => new()
    {
        { Fault.OneByteChanged, "does not match" },
        { Fault.NoDigest, "does not match" },
        { Fault.NotFound, "404" },
        { Fault.CutShort, "ended prematurely" },
        { Fault.UntrustedCertificate, "certificate" },
        { Fault.PlainHttp, "Only HTTPS" },
        { Fault.RedirectToHttp, "302" },
    };

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_script_that_matches_its_digest_is_bound_even_after_a_redirect()
    {
        using var game = BlankGame();
        // Trusted comes before any request, as the server's certificate is refused without it. The
        // redirect leads to another HTTPS address and is followed.
        var address = _server.Trusted().Redirect(_server.Serve(_script));

        // The digest is given in upper case to show that case doesn't matter when it is compared.
        var behaviour =
            Spawn(new MorvaneHttpBehaviour { scriptUrl = address, scriptDigest = Digest(_script).ToUpperInvariant() });
        game.SpinUntil(() => behaviour.isBound);

        Assert.Equal(["héllo"], game.Heard());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_script_that_is_not_the_expected_one_is_not_even_parsed(Fault fault, string reason)
    {
        using var game = BlankGame();
        var (address, digest) = Spoil(_script, fault);

        var behaviour = Spawn(new MorvaneHttpBehaviour { scriptUrl = address, scriptDigest = digest });
        game.SpinUntil(() => game.Logged.Exists(entry => entry.IsFailure));

        Assert.Matches($@"^\[LoadError\] .*{reason}", Assert.Single(game.TakeErrors()));
        // Neither the source text was kept nor a script runner created, so the body never got as
        // far as the parser.
        Assert.Equal((null, null), (behaviour.src, RuntimeScript.runner));
    }

    /// <summary>
    /// Without additive the new scene replaces the blank one; with it, both stay loaded and the new
    /// one comes last.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Level" })]
    [InlineData(true, new[] { "blank", "Level" })]
    public void A_bundle_pair_opens_its_scene_with_its_own_scripts_and_resources(bool additive, string[] scenes)
    {
        using var game = BlankGame();
        _server.Trusted();

        MorvaneAssetBundle.LoadMorvaneScene(
            _server.Serve(_sceneBundle), Digest(_sceneBundle), _server.Serve(_assetBundle), Digest(_assetBundle), additive);
        game.SpinUntil(() => Scenes.Loaded[^1].Name == "Level");

        Assert.Equal(["lives: 5"], game.Heard());
        Assert.Equal(scenes, Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["level"], MorvaneFileBehaviour.scripts.Keys);
        Assert.Contains(game.Logged, entry => entry.Message == "[LoadScene] Scenes/Level");
        // A mapped resource is found by its path only, not by the name of its file in the bundle.
        Assert.Null(ModResource.Load<TextAsset>("new"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_bundle_of_either_kind_leaves_the_scripts_and_the_scene_as_they_were(Fault fault, string reason)
    {
        using var folder = new TemporaryFolder();
        // Each damaged bundle is paired with a good one from disk, so the single error before the
        // refusal can only come from the damaged one.
        var (badScene, badAssets) = (Spoil(_sceneBundle, fault), Spoil(_assetBundle, fault));

        Assert.Contains(reason, Assert.Single(Refused(badScene, OnDisk(folder, _assetBundle))));
        Assert.Contains(reason, Assert.Single(Refused(OnDisk(folder, _sceneBundle), badAssets)));
    }

    [Fact]
    public void Local_bundles_are_checked_too_and_a_pair_must_be_complete()
    {
        using var folder = new TemporaryFolder();
        var (scene, assets) = (OnDisk(folder, _sceneBundle), OnDisk(folder, _assetBundle));

        // The file is sound but comes with the other bundle's digest.
        Assert.Contains("does not match", Assert.Single(Refused(scene, (assets.Address, scene.Digest))));
        Assert.Contains("nowhere", Assert.Single(Refused(scene, ("file:///nowhere", assets.Digest))));
        Assert.Contains("Not an asset bundle", Assert.Single(Refused(scene, OnDisk(folder, _script))));
        // These two pairs match their digests and open as bundles, so no load error comes first.
        // One lacks a resource map, the other has no scene in it.
        Assert.Empty(Refused(scene, OnDisk(folder, Zip(_monolith))));
        Assert.Empty(Refused(assets, assets));
    }

    /// <summary>
    /// An unknown component type, a map that breaks off, and a map with a null entry after a good
    /// one. In the last case the good entry must not stay behind either.
    /// </summary>
    [Theory]
    [InlineData("""{ "components": [{ "type": "Unheard" }] }""", "{}", "no component")]
    [InlineData("{}", "{ half", "JsonException")]
    [InlineData("{}", """{ "resources": { "a": { "name": "a", "path": "A" }, "b": null } }""", "A resource map is")]
    public void A_genuine_pair_that_makes_no_sense_changes_nothing_either(string scene, string resourceMap, string refusal)
    {
        using var folder = new TemporaryFolder();
        var (scenes, assets) = (Zip(("Scenes/Level.json", scene)), Zip(_monolith, ("morvane_resource_map.txt", resourceMap)));

        Assert.Empty(Refused(OnDisk(folder, scenes), OnDisk(folder, assets), refusal));
    }

    /// <returns>The errors logged before the refusal.</returns>
    private static List<string> Refused(
        (string Address, string? Digest) scene,
        (string Address, string? Digest) assets,
        string refusal = "InvalidOperationException: Not a valid Morvane scene")
    {
        using var game = BlankGame();
        // With a script already registered, "unchanged" can be told from "cleared".
        MorvaneFileBehaviour.UpdateScript("mine", "class Mine { }");

        MorvaneAssetBundle.LoadMorvaneScene(scene.Address, scene.Digest, assets.Address, assets.Digest);
        // The refusal is the first entry that carries an exception; load errors before it don't
        // end the wait. One more step gives a wrongly opened scene the chance to appear.
        game.SpinUntil(() => game.Logged.Exists(entry => entry.Exception != null));
        game.Step();

        Assert.Equal(["mine"], MorvaneFileBehaviour.scripts.Keys);
        Assert.Equal("blank", Assert.Single(Scenes.Loaded).Name);
        Assert.Empty(ModResource.resources);
        var errors = game.TakeErrors();
        Assert.Contains(refusal, errors[^1]);
        // The last error is the refusal itself, which has just been checked.
        return errors[..^1];
    }

    private static (string Address, string? Digest) OnDisk(TemporaryFolder folder, byte[] body)
    {
        // The space in the name must survive as an escape in the address. The digest keeps the
        // files of different bodies apart.
        var file = folder[$"local {Digest(body)}"];
        File.WriteAllBytes(file, body);
        return (new Uri(file).AbsoluteUri, Digest(body));
    }

    private (string Address, string? Digest) Spoil(byte[] body, Fault fault)
    {
        if (fault != Fault.UntrustedCertificate)
            _server.Trusted();

        // The same address with only its scheme changed, for the two faults that involve plain
        // HTTP.
        var plain = _server.Serve(body).Replace("https:", "http:");
        // The changed byte keeps the length: the byte at index 13 becomes a space, or a tab if it
        // was one already. Faults that leave the address alone use the last case.
        var address = fault switch
        {
            // In a script, the first line's end becomes a space: it would run just as well.
            Fault.OneByteChanged => _server.Serve([.. body[..13], (byte)(body[13] == ' ' ? '\t' : ' '), .. body[14..]]),
            Fault.NotFound => _server.AddressOf("/missing"),
            Fault.CutShort => _server.Serve(body, cutAfter: body.Length / 2),
            Fault.PlainHttp => plain,
            Fault.RedirectToHttp => _server.Redirect(plain),
            _ => _server.Serve(body),
        };
        // The digest is that of the undamaged body, so a changed byte shows up as a mismatch.
        return (address, fault == Fault.NoDigest ? null : Digest(body));
    }
}
