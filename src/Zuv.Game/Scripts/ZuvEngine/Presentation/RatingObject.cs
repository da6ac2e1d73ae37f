using ZuvEngine;

/// <summary>The verdict on a hit, which pops up, settles and goes.</summary>
public sealed class RatingObject : Component
{
    private const float ShownSeconds = 3;

    private static readonly Vector3 _popped = new(0.62f, 0.62f, 1);
    private static readonly Vector3 _settled = new(0.5f, 0.5f, 1);

    public required SpriteRenderer sprite;

    /// <summary>See <see cref="Glide"/>.</summary>
    public float lerpSpeed;

    /// <summary>Seconds until it goes.</summary>
    public float timer;

    public void ShowRating() => (sprite.Enabled, timer, Node.LocalScale) = (true, ShownSeconds, _popped);

    protected override void Update()
    {
        if (timer > 0)
            timer -= Time.Delta;
        else
            sprite.Enabled = false;
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, _settled, Glide.ThisFrame(lerpSpeed));
    }
}
