using ZuvEngine;

namespace Gameplay.Controls;

// Glow, ripples and sparks. They are all made with the button and used in turn, so that a press leaves no garbage.
public partial class NoteButton
{
    // Enough for ten presses a second.
    private const int RippleSets = 7;
    private const int Bursts = 4;

    public int _circleCount = 3;
    public float _maxScale = 1.5f;

    /// <summary>Milliseconds from one ripple to the next.</summary>
    public float _spawnDelay = 100;

    // Seconds that a ripple grows, and that it fades from halfway through that.
    public float _animDuration = 0.3f;
    public float _fadeDuration = 0.3f;

    private (SpriteRenderer Ring, TimeSpan? Start)[] _ripples = [];
    private ParticleBurst[] _bursts = [];
    private int _ripplesUsed;
    private int _burstsUsed;

    public required NoteArrow _arrow { private get; init; }

    /// <summary>The ring around the arrow, which the ripples are copies of.</summary>
    public required SpriteRenderer _circle { private get; init; }

    public required Template _HitParticlePrefab { private get; init; }

    public void AnimateNoteHit() => _bursts[_burstsUsed++ % Bursts].Play();

    protected override void OnCreate()
    {
        var lane = Lane.All.ElementAtOrDefault((int)Type);
        _circle.Color = lane?.Color ?? Color.White;
        _arrow.SetColor(_circle.Color);
        _arrow.SetGlowAlpha(0);
        _arrow.Rotate(lane?.Angle ?? 0);

        _ripples = [.. Enumerable.Range(0, RippleSets * _circleCount).Select(_ => (MakeRipple(), (TimeSpan?)null))];
        _bursts = [.. Enumerable.Range(0, Bursts).Select(_ => MakeBurst())];
    }

    protected override void LateUpdate()
    {
        foreach (ref var ripple in _ripples.AsSpan())
        {
            if (ripple.Start is not { } start || start > Time.Elapsed)
                continue;

            var age = (float)(Time.Elapsed - start).TotalSeconds;
            var faded = Math.Clamp((age - _animDuration / 2) / _fadeDuration, 0, 1);
            ripple.Ring.Node.LocalScale = new Vector3(float.Lerp(1, _maxScale, Ease.QuadOut(Math.Min(age / _animDuration, 1))));
            ripple.Ring.Alpha = 1 - Ease.QuadOut(faded);
            ripple.Ring.Enabled = faded < 1;
            if (faded >= 1)
                ripple.Start = null;
        }
    }

    private void ShowPress()
    {
        _arrow.StartGlowAnim();
        for (var i = 0; i < _circleCount; i++)
        {
            ref var ripple = ref _ripples[_ripplesUsed++ % _ripples.Length];
            (ripple.Start, ripple.Ring.Enabled) = (Time.Elapsed + TimeSpan.FromMilliseconds(i * _spawnDelay), false);
        }
    }

    private void ShowRelease()
    {
        if (!_isTapHolding && !_isKeyHeld)
            _arrow.FinishGlowAnim();
    }

    // Drawn as light, so that the ring's dark outline doesn't pile up.
    private SpriteRenderer MakeRipple() => Node.Add("Ripple", new SpriteRenderer
    {
        Sprite = _circle.Sprite,
        Color = Color.Lerp(_circle.Color, Color.Black, 0.45f),
        Order = _circle.Order,
        IsAdditive = true,
        Enabled = false,
    });

    private ParticleBurst MakeBurst()
    {
        var burst = _HitParticlePrefab.Instantiate<ParticleBurst>(Node);
        (burst.Node.Layer, burst.Color) = (Layers.Notes, _circle.Color);
        return burst;
    }
}
