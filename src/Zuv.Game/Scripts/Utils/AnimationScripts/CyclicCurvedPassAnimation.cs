/*
 * Waits out a first delay, then repeats one crossing from startPoint by way of the two control
 * points to endPoint. The node rests at endPoint between crossings, and the next one starts over
 * from the first leg.
 */
namespace Utils.AnimationScripts;

/// <summary>Sends its node along three straight legs every few seconds, tipping it further on each: a shooting star.</summary>
public sealed class CyclicCurvedPassAnimation : Component
{
    private const float LastAngle = -40;

    public Vector3 startPoint;
    public Vector3 controlPoint1;
    public Vector3 controlPoint2;
    public Vector3 endPoint;
    public float startDelay = 10;
    public float moveDuration = 0.5f;
    public float waitDuration = 5;

    protected override void OnStart() => StartMovementLoop().Forget();

    private async Task StartMovementLoop()
    {
        Node.Position = startPoint;
        await Wait.Seconds(startDelay, Lifetime);
        while (true)
        {
            // The loop stops short of moveDuration, so the exact end is set after it, and a
            // duration of zero skips the division.
            for (var elapsed = Time.Delta; elapsed < moveDuration; elapsed += Time.Delta)
            {
                MoveObjectOverComplexBezier(elapsed / moveDuration);
                await Wait.NextFrame(Lifetime);
            }

            (Node.Position, Node.Angle) = (endPoint, LastAngle);
            await Wait.Seconds(waitDuration, Lifetime).ButAtLeastAFrame();
        }
    }

    /// <summary>
    /// At t = 0.5 the node is 0.17 / 0.33, about half, of the way along the middle leg. The last
    /// leg divides by 0.34 so that it ends exactly at t = 1.
    /// </summary>
    private void MoveObjectOverComplexBezier(float t) => (Node.Position, Node.Angle) = t switch
    {
        < 0.33f => (Vector3.Lerp(startPoint, controlPoint1, t / 0.33f), 0),
        < 0.66f => (Vector3.Lerp(controlPoint1, controlPoint2, (t - 0.33f) / 0.33f), -20),
        _ => (Vector3.Lerp(controlPoint2, endPoint, (t - 0.66f) / 0.34f), LastAngle),
    };
}
