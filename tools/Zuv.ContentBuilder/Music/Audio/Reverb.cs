/*
 * Builds a reverberation tail from a mono, high-passed copy, so the sound sent in stays unchanged.
 * All-pass filters first smear its attacks; then, frame by frame, the delay lines are read,
 * damped, mixed and written back, and their outputs are shared out between left and right. The
 * result is as long as the input, so any later tail is cut off.
 */
namespace Zuv.ContentBuilder.Music.Audio;

/// <summary>A room: eight delay lines of unrelated lengths that feed each other.</summary>
internal static class Reverb
{
    private const double Damping = 0.35;
    private static readonly int[] LineFrames = [1087, 1283, 1531, 1777, 2053, 2377, 2731, 3119];
    private static readonly int[] DiffuserFrames = [149, 211, 383, 557];

    /// <summary>The room's answer alone, as loud as the sound that was sent into it.</summary>
    public static Sound Of(Sound send, double decaySeconds)
    {
        var input = send.Copy().Mono().Filter(Biquad.HighPass(250)).Left;
        foreach (var frames in DiffuserFrames)
            Diffuse(input, frames);

        var lines = Array.ConvertAll(LineFrames, frames => new double[frames]);
        // Each trip through a line costs its share of 60 dB, so long and short lines fade at one
        // rate: with a decay of 1 s, 1087 frames cost about 1.48 dB.
        var decays = Array.ConvertAll(LineFrames, frames => Sound.Amplitude(-60.0 * frames / Sound.Rate / decaySeconds));
        var outputs = new double[lines.Length];
        var wet = new Sound(send.Seconds);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
                sum += outputs[n] = double.Lerp(lines[n][i % LineFrames[n]] * decays[n], outputs[n], Damping);

            // Needs the finished sum, hence the second loop. Taking a quarter of the sum from each
            // output keeps the total energy, so only decay and damping quieten the room.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % LineFrames[n]] = input[i] + outputs[(n + 1) % lines.Length] - 2 * sum / lines.Length;

            wet.Left[i] = (float)(outputs[0] - outputs[2] + outputs[5] - outputs[7]);
            wet.Right[i] = (float)(outputs[1] - outputs[3] + outputs[4] - outputs[6]);
        }

        return wet.AtLoudness(Loudness.Of(send));
    }

    /// <summary>An all-pass filter, which smears a click without colouring it.</summary>
    private static void Diffuse(float[] samples, int frames)
    {
        const float feedback = 0.6f;
        var line = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % frames];
            line[i % frames] = samples[i] + feedback * delayed;
            samples[i] = delayed - feedback * line[i % frames];
        }
    }
}
