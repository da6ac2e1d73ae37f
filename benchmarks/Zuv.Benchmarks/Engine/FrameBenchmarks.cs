/*
 * Measures one engine frame over a crowded but steady scene. BuildScene creates the engine and
 * fills its active scene once, then each BusyFrame call advances that same scene by one step.
 * Because Falling and the looping tweens go on without end, later steps do the same kind of work
 * as earlier ones.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zuv.Engine;
using Zuv.Testing;

namespace Zuv.Benchmarks.Engine;

/// <summary>Update and draw list for a frame with 500 moving sprites, 20 labels and 50 tweens.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private TestEngine _engine = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        _engine = new TestEngine();
        var world = Scenes.Active.Add(new Node("World"));
        var random = Application.Random;
        world.Add("Camera", new Camera());
        for (var i = 0; i < 500; i++)
        {
            var sprite = new SpriteRenderer { Sprite = Resources.Load<Sprite>("Interface/Lanes#arrow"), Order = random.Next(10) };
            world.Add("Sprite", sprite, new Vector3(random.Between(-8, 8), random.Between(-5, 5), 0)).Node.Attach(new Falling());
            if (i < 50)
                sprite.Node.ScaleTo(1.5f, 0.4f).Loop(Looping.BackAndForth);
        }

        var canvas = world.Add(new RectNode("Canvas").With(new Canvas()));
        for (var i = 0; i < 20; i++)
            canvas.Add(
                "Label",
                Place.Centered(0, i * 30 - 300, 300, 30),
                new Label { Text = $"Accuracy: {i}%", OutlineWidth = 2 });
    }

    [GlobalCleanup]
    public void End() => _engine.Dispose();

    [Benchmark]
    public void BusyFrame() => _engine.Step();

    /// <summary>
    /// Drops its node by 3 units a second and, once it is below -5, puts it back at 5, so that no
    /// sprite leaves the scene for good.
    /// </summary>
    private sealed class Falling : Component
    {
        protected override void Update()
        {
            var position = Node.LocalPosition;
            Node.LocalPosition = position with { Y = position.Y < -5 ? 5 : position.Y - 3 * Time.Delta };
        }
    }
}
