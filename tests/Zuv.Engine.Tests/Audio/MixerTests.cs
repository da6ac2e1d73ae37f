/*
 * Drives the mixer by hand: a test steps the engine's clock and calls Render as a sound device
 * would, so slow, bursty or absent devices can be played out exactly. Many clips are slopes or
 * constant levels, which lets a sample's value tell the place in the track or the volume. Output
 * is interleaved stereo, so a buffer of 1024 floats is 512 frames. Sources are attached to the
 * active scene, which the TestEngine must have set up first.
 */
namespace Zuv.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Playback_keeps_to_the_clock_on_a_slow_device_that_stalls_and_two_sources_never_part()
    {
        // Each source sounds the same slow ramp, one on each side, so that a sample's value says where in the track it is.
        const int seconds = 180, block = 512;
        // The device takes its blocks half a percent too slowly. Left alone, that would put the
        // sound about 0.9 seconds behind by the end.
        const double rampSeconds = 2, blockTime = block / (Rate * 0.995);
        // Climbs from 0 to 32000 in two seconds and starts again, so one second into a lap the
        // value is 16000.
        short Ramp(int frame) => (short)(frame % (Rate * rampSeconds) / (Rate * rampSeconds) * 32000);
        // Even samples are the left side and odd ones the right, and the side that isn't asked for
        // stays silent.
        AudioClip OnSide(int side) =>
            new([.. Enumerable.Range(0, seconds * Rate * 2).Select(i => i % 2 == side ? Ramp(i / 2) : default)], 2, Rate);
        AudioSource[] sources = [Source(OnSide(0)), Source(OnSide(1))];
        Array.ForEach(sources, source => source.Play());

        var output = new float[block * 2];
        var (worst, hasStalled) = (0.0, false);
        while (Time.Elapsed.TotalSeconds < seconds - 1)
        {
            // Once, after a minute, the clock runs on for 0.2 seconds in which the device asks for
            // nothing.
            var stallsNow = !hasStalled && Time.Elapsed.TotalSeconds > 60;
            hasStalled |= stallsNow;
            _engine.Step(TimeSpan.FromSeconds(blockTime + (stallsNow ? 0.2 : 0)));
            _engine.Runtime.Mixer.Render(output);

            for (var i = 0; i < output.Length; i += 2)
                Assert.True(output[i] == output[i + 1]);
            var place = Time.Elapsed.TotalSeconds % rampSeconds;
            // Where the ramp falls back to zero, a tiny shift would look like an error of almost
            // two seconds, so 0.1 seconds on either side are left out. Elsewhere a sample of 16000
            // / 32768 reads back as 1.0 second.
            if (place is > 0.1 and < rampSeconds - 0.1)
                worst = Math.Max(worst, Math.Abs(output[0] * 32768 / 32000 * rampSeconds - place));
        }

        Assert.InRange(worst, 0, 0.025);
    }

    [Theory]
    [InlineData(1, 0.010)]
    [InlineData(4, 0.020)]
    [InlineData(8, 0.020)]
    [InlineData(16, 0.020)]
    public void A_device_that_asks_in_irregular_bursts_hears_an_unbroken_sound(int blocksInBurst, double jitter)
    {
        // The clip is one long slope, so any jump in time is a step in the sound.
        var source = Source(new AudioClip([.. Enumerable.Range(0, 32000).Select(frame => (short)frame)], 1, 500));
        source.Play();

        var (random, block, heard) = (new Random(1), new float[1024], new List<float>());
        for (var burst = 1; Time.Elapsed.TotalSeconds < 60; burst++)
        {
            // Each time is worked out from the burst's number and not from the burst before, so
            // the jitter doesn't add up.
            var asksAt = burst * blocksInBurst * 512.0 / Rate + jitter * random.NextDouble();
            _engine.Step(TimeSpan.FromSeconds(asksAt) - Time.Elapsed);
            for (var i = 0; i < blocksInBurst; i++)
            {
                _engine.Runtime.Mixer.Render(block);
                heard.AddRange(block);
            }
        }

        // The clip has 500 frames a second and each holds its own number, so a sample worth 1500
        // means three seconds. The first block is left out, as the sound only sets in there.
        var seconds = heard.Skip(1024).Select(sample => sample * 32768 / 500).ToList();
        Assert.InRange(seconds.Zip(seconds.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, 0.001);
        // Takes the middle of the last burst: four blocks are 4096 samples, and this one lies 2048
        // from the end.
        Assert.InRange(seconds[^(blocksInBurst * 512)] - Time.Elapsed.TotalSeconds, -0.025, 0.025);
    }

    [Fact]
    public void A_device_back_after_seconds_away_is_heard_from_where_the_clock_is_and_plays_none_of_what_it_missed()
    {
        // The clip is one long slope, so a sample says where in the track it is, in seconds.
        var source = Source(new AudioClip([.. Enumerable.Range(0, 32000).Select(frame => (short)frame)], 1, 500));
        source.Play();
        var block = new float[1024];
        (double Heard, double Clock) Ask()
        {
            // Half the buffer's length, since two samples make one frame.
            _engine.Step(TimeSpan.FromSeconds(block.Length / 2.0 / Rate));
            _engine.Runtime.Mixer.Render(block);
            return (block[0] * 32768 / 500, Time.Elapsed.TotalSeconds);
        }

        while (Time.Elapsed.TotalSeconds < 3)
            Ask();
        // The clock goes on for five seconds while nobody asks for sound, so the next block must
        // come from about second 8, not 3.
        _engine.Run(5);
        var back = Ask();
        while (Time.Elapsed.TotalSeconds < 10)
            Ask();
        var later = Ask();

        Assert.InRange(back.Heard - back.Clock, -0.025, 0.025);
        Assert.InRange(later.Heard - later.Clock, -0.025, 0.025);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_keeps_its_attack_though_the_device_has_been_fed_past_its_start(bool isOneShot)
    {
        var output = new float[4096];
        // The device takes 2048 frames before the click exists, so the output is already ahead of
        // the moment at which the click starts.
        _engine.Runtime.Mixer.Render(output);
        // Only the first frame is loud, so a start cut by a single frame would be silent. Its
        // 16384 of 32768 is the 0.5 expected at the very first sample.
        var click = new AudioClip([16384, .. new short[Rate]], 1, Rate);
        var source = Scenes.Active.Add(new Node("Source")).Attach(new AudioSource { Clip = click, PlaysEffects = !isOneShot });
        if (isOneShot)
            source.PlayOneShot(click);
        else
            source.Play();
        _engine.Step();
        _engine.Runtime.Mixer.Render(output);

        Assert.Equal(0.5f, output[0], 0.001);
    }

    [Fact]
    public void With_no_device_a_source_plays_by_the_clock_muted_or_not()
    {
        var source = Source(AudioClip.Decode(Wav.Silence(2)));
        source.Mute = true;
        source.Play();
        Assert.True(source.IsPlaying);

        _engine.Run(1.5);
        source.Pause();
        _engine.Run(5);
        Assert.Equal((false, 1.5f), (source.IsPlaying, source.Position));

        source.Resume();
        // From 1.5 this reaches 1.99 of two seconds, still playing. The next 0.02 passes the end,
        // after which Resume must not start the clip again.
        _engine.Run(0.49);
        Assert.True(source.IsPlaying);
        _engine.Run(0.02);
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_change_of_loop_counts_from_where_the_clip_has_got_to()
    {
        var ended = Source(AudioClip.Decode(Wav.Silence(1)));
        ended.Play();
        _engine.Run(1.5);
        // The clip ended half a second ago, so looping must not wrap the time gone by to 0.5 and
        // wake it.
        ended.Loop = true;
        _engine.Run(0.1);
        Assert.Equal((false, 0f), (ended.IsPlaying, ended.Position));

        // Let go after two and a half laps, it plays out the lap it is in and no more, and is heard so.
        var looping = Source(AudioClip.Decode(Wav.Of([.. Enumerable.Repeat((short)8192, 8000)], 8000)));
        looping.Loop = true;
        looping.Play();
        _engine.Run(2.5);
        looping.Loop = false;
        Assert.Equal((true, 0.5f), (looping.IsPlaying, looping.Position));
        // Half a lap in, 0.45 seconds lead to 0.95 of the last lap, and the 0.1 after that lead
        // past its end.
        _engine.Run(0.45);
        Assert.True(looping.IsPlaying);
        Assert.Equal(0.25f, Heard()[^1], 0.001);
        _engine.Run(0.1);
        Assert.False(looping.IsPlaying);
        Assert.Equal(0, Heard()[^1]);
    }

    [Theory]
    [InlineData(1, false, false, 0.5f)]
    [InlineData(0.5f, false, false, 0.25f)]
    [InlineData(1, true, false, 0)]
    [InlineData(1, false, true, 0)]
    public void Loops_and_one_shots_add_up_under_the_sources_volume(float volume, bool isMuted, bool isStopped, float expected)
    {
        // A steady level of 8192 / 32768, or 0.25. The loop and the one-shot together make 0.5,
        // and volume 0.5 halves that to 0.25.
        AudioClip Quarter(int frames) => AudioClip.Decode(Wav.Of([.. Enumerable.Repeat((short)8192, frames)], 8000));
        var source = Source(Quarter(80));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Quarter(8000));
        // Ten laps of the 10 ms loop, while the one-second one-shot is still sounding.
        _engine.Run(0.1);
        (source.Volume, source.Mute) = (volume, isMuted);
        if (isStopped)
            source.Stop();
        _engine.Step();

        var output = new float[1024];
        _engine.Runtime.Mixer.Render(output);

        // Only the block's last sample is judged, so how a change sets in before it is left open.
        Assert.Equal(expected, output[^1], 0.001);
    }

    /// <summary>
    /// Renders the next 512 frames without moving the clock.
    /// </summary>
    private float[] Heard()
    {
        var output = new float[1024];
        _engine.Runtime.Mixer.Render(output);
        return output;
    }

    private static AudioSource Source(AudioClip clip) =>
        Scenes.Active.Add(new Node("Source")).Attach(new AudioSource { Clip = clip });
}
