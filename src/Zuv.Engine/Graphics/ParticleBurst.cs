using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>Sparks that fly out from its node in all directions, slowing, shrinking and fading.</summary>
public sealed class ParticleBurst : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _age;

    public Sprite? Sprite { get; set; }

    public int Count { get; set; } = 12;

    /// <summary>Seconds from the burst until it is gone.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Units from the node at which the sparks appear.</summary>
    public float StartRadius { get; set; }

    /// <summary>Units that the fastest spark covers.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>The largest spark's scale.</summary>
    public float Size { get; set; } = 1;

    public bool IsPlaying => _particles.Count > 0;

    public void Play()
    {
        var random = Application.Random;
        _particles.Clear();
        _age = 0;
        for (var i = 0; i < Count; i++)
        {
            // One to each slice of the circle, so that no burst comes out lopsided.
            var heading = Matrix3x2.CreateRotation((i + random.NextSingle()) * MathF.Tau / Count);
            _particles.Add(new Particle(heading, Reach * random.Between(0.4f, 1), Size * random.Between(0.5f, 1)));
        }
    }

    protected override void Update()
    {
        _age += Time.Delta;
        if (_age >= Duration)
            _particles.Clear();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite == null)
            return;

        var life = _age / Duration;
        var toScreen = Node.WorldMatrix * worldToScreen;
        var color = Color.WithAlpha(Alpha * (1 - life * life));
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var placed = Matrix3x2.CreateScale(particle.Size * (1 - life / 2));
            placed.M31 = StartRadius + particle.Reach * Ease.QuadOut(life);
            list.Add(Sprite, Sprite.Bounds, placed * particle.Heading * toScreen, color, IsAdditive);
        }
    }

    private readonly record struct Particle(Matrix3x2 Heading, float Reach, float Size);
}
