namespace Zuv.Sdl;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private double _deadline;

    public void WaitForNextFrame(double framesPerSecond)
    {
        var (now, period) = ((double)SDL_GetTicksNS(), 1e9 / framesPerSecond);

        // Deadlines follow one another, so oversleeping doesn't add up; but a long hitch isn't made up for with a rush.
        _deadline = Math.Max(_deadline + period, now - period);
        if (_deadline > now)
            SDL_DelayNS((ulong)(_deadline - now));
    }
}
