/*
 * Checks how the asset library treats damaged, missing and unused files. The loading tests run a
 * TestEngine, with altered content where a file must be broken, while the last one gives an
 * AssetLibrary a reader of its own that records each path asked for.
 */
using System.Runtime.CompilerServices;

namespace Zuv.Engine.Tests.Assets;

public class AssetTests
{
    [Theory]
    [InlineData("Interface/Icon.png", typeof(Sprite), false)]
    [InlineData("Interface/Icon.png", typeof(Sprite), true)]
    [InlineData("Interface/Kit.atlas", typeof(Atlas), false)]
    [InlineData("Music/zuvwin_1.ogg", typeof(AudioClip), false)]
    [InlineData("Music/zuvwin_1.ogg", typeof(AudioClip), true)]
    public void A_damaged_file_is_named_in_an_error_and_loads_as_missing(string file, Type type, bool isScratchedNotCut)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Repository.Content, file));
        // Flipping the middle byte leaves the length as it was, so this damage differs from that
        // of a file cut in half.
        bytes[bytes.Length / 2] ^= 0xFF;
        var content = new TestContent().With(file, isScratchedNotCut ? bytes : bytes[..(bytes.Length / 2)]);
        using var engine = new TestEngine(new TestSetup { Content = content });

        // Assets are asked for without their extension, so Interface/Icon.png loads as
        // Interface/Icon.
        Assert.Null(Resources.Library.Load(type, Path.ChangeExtension(file, null)));
        Assert.Contains(file, Assert.Single(engine.TakeErrors()));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Interface/Icon")]
    [InlineData("../global")]
    public void What_is_missing_or_of_another_type_or_outside_is_quietly_null(string path)
    {
        using var engine = new TestEngine();
        var load = Resources.LoadAsync<TextAsset>(path);
        // Even a load that finds nothing completes only with the next step, not at once.
        Assert.False(load.IsCompleted);
        engine.Step();
        Assert.True(load is { IsCompletedSuccessfully: true, Result: null });
    }

    [Fact]
    public void Only_unused_assets_are_forgotten()
    {
        var reads = new List<string>();
        var library = new AssetLibrary(path =>
        {
            reads.Add(path);
            return [];
        });
        var kept = library.Load<TextAsset>("kept");
        LoadAndDrop(library);

        library.ForgetUnused();

        // Besides comparing, this use keeps the asset reachable while the unused ones are
        // forgotten.
        Assert.Same(kept, library.Load<TextAsset>("kept"));
        LoadAndDrop(library);
        Assert.Equal(["kept.json", "dropped.json", "dropped.json"], reads);
    }

    /// <summary>
    /// Were this inlined, the caller's frame could still hold the dropped asset, and the collector
    /// would spare it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndDrop(AssetLibrary library) => library.Load<TextAsset>("dropped");
}
