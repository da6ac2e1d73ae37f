/*
 * Checks that a tree written by TemplateWriter comes back equal when built as a prefab, and that
 * trees which the text could not carry are refused with an exception. The first test puts the text
 * into the content its engine already uses and reads it through Prefabs, so writer and reader are
 * tested against each other.
 */
namespace Zuv.Engine.Tests;

public class TemplateWriterTests
{
    [Fact]
    public void A_stored_tree_comes_back_with_its_members_and_references()
    {
        var content = new TestContent();
        using var engine = new TestEngine(new TestSetup { Content = content });
        var crystal = Resources.Require<Sprite>("Interface/Kit#crystal");
        var root = new Node("Thing") { LocalPosition = new Vector3(1, 2, 3), Angle = 30, Layer = "Front" };
        var mask = root.Add("Hole", new SpriteMask());
        mask.Node.Active = false;
        root.With(new SpriteRenderer { Sprite = crystal, Mask = mask, Color = new Color(1, 0, 0, 0.5f) });
        root.With(new Camera { Layers = ["A", "B"] });

        // The engine was given this same content object, so a template added now can still be
        // found.
        content.With("Thing.json", TemplateWriter.Write(root));
        var copy = Prefabs.Get("Thing").Build();

        var renderer = copy.Get<SpriteRenderer>();
        Assert.Equal((root.Position, "Front", false), (copy.Position, copy.Layer, copy.Children[0].Active));
        Assert.Equal(30, copy.Angle, tolerance: 0.001);
        // The sprite must be the same shared asset, while the mask must be the copy's own child
        // and not the one in the tree that was written.
        Assert.Equal(
            (crystal, copy.Children[0], new Color(1, 0, 0, 0.5f)),
            (renderer.Sprite, renderer.Mask?.Node, renderer.Color));
        Assert.Equal(["A", "B"], copy.Get<Camera>().Layers);
    }

    [Fact]
    public void What_would_come_back_wrong_is_refused()
    {
        // Two children share a name, so a mask written as "Hole" could mean either of them.
        var twins = new Node("Twins");
        twins.Add("Hole", new SpriteMask());
        twins.Attach(new SpriteRenderer { Mask = twins.Add("Hole", new SpriteMask()) });
        // The sprite is made in code and comes from no asset, so there is no path to write for it.
        var unnamedAsset = new Node("Blank").With(new SpriteRenderer { Sprite = new Sprite(new Texture(1, 1)) });

        Assert.All(
            [twins, unnamedAsset, new RectNode("Canvas"), new Node("Probe").With(new Probe("", []))],
            tree => Assert.Throws<NotSupportedException>(() => TemplateWriter.Write(tree)));
    }
}
