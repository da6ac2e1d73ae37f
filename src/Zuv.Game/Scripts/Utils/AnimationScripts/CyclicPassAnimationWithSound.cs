using Core.AudioController.Abstraction;

namespace Utils.AnimationScripts;

/// <summary>Sends its node right across the screen every few seconds, heard before it is seen: a train.</summary>
public sealed class CyclicPassAnimationWithSound : Component
{
    public float moveDuration = 0.5f;
    public float waitDuration = 5;

    /// <summary>How far outside the screen a crossing starts and ends, in screen widths.</summary>
    public float screenOffset = 0.5f;

    /// <summary>Seconds from the sound to the start of the crossing.</summary>
    public float soundOffset = 1;

    private IAudioController _audio = null!;
    private int _soundIndex;

    public enum MoveDirection
    {
        LeftToRight,
        RightToLeft,
    }

    public MoveDirection Direction { get; init; }

    /// <summary>Played in rotation, beginning with the second. With none, it crosses in silence.</summary>
    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    // A song that isn't under way is silent, or needs the sound channel for its count-in.
    private static bool MayBeHeard => Song.instance is null or { IsUnderWay: true };

    [Inject]
    public void Construct(IAudioController audio) => _audio = audio;

    protected override void OnStart() => StartMovementLoop().Forget();

    private async Task StartMovementLoop()
    {
        var home = Node.Position;
        while (true)
        {
            _soundIndex = (_soundIndex + 1) % Math.Max(Sounds.Count, 1);
            if (Camera.Main is { } camera)
            {
                var left = home with { X = camera.ViewportToWorld(new Vector2(-screenOffset, 0.5f)).X };
                var right = home with { X = camera.ViewportToWorld(new Vector2(1 + screenOffset, 0.5f)).X };
                var (start, end) = Direction == MoveDirection.LeftToRight ? (left, right) : (right, left);
                Node.Position = start;
                if (Sounds.Count > 0 && MayBeHeard)
                    _audio.PlaySound(Sounds[_soundIndex]);
                await Wait.Seconds(soundOffset, Lifetime);

                for (var elapsed = Time.Delta; elapsed < moveDuration; elapsed += Time.Delta)
                {
                    MoveObjectOverTime(start, end, elapsed);
                    await Wait.NextFrame(Lifetime);
                }

                Node.Position = end;
            }

            await Wait.Seconds(waitDuration, Lifetime).ButAtLeastAFrame();
        }
    }

    private void MoveObjectOverTime(Vector3 start, Vector3 end, float elapsed) =>
        Node.Position = Vector3.Lerp(start, end, elapsed / moveDuration);
}
