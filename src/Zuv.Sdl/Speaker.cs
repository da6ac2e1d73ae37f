using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuv.Sdl;

/// <summary>Feeds the sound card from the mixer. Without a card it does nothing, and playback runs on by the clock.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // 23 ms. With half of that, a desktop sound server runs dry several times a second on a busy machine.
    private const int BlockFrames = 1024;
    private const int CoastFrames = Mixer.SampleRate * 150 / 1000;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;
    private bool _hasWarned;

    public Speaker(Mixer mixer)
    {
        HushAlsa();
        _mixer = GCHandle.Alloc(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
            Warn(SDL_GetError());
    }

    /// <summary>SDL moves the stream to another device by itself, so only the last one to go matters.</summary>
    public void NoticeRemoval()
    {
        using var devices = SDL_GetAudioPlaybackDevices();
        if (devices is not { Count: > 0 })
            Warn("it has gone away");
    }

    /// <summary>Plays on through a garbage collection: the card gets a stock of sound, and stays out of managed code.</summary>
    public void CoastThrough(Action stall)
    {
        var isCoasting = _stream != null && SDL_SetAudioStreamGetCallback(_stream, null, 0);

        // On top of an earlier stock, another would put the sound too far ahead of the clock.
        if (isCoasting && SDL_GetAudioStreamQueued(_stream) < BlockFrames * Channels * sizeof(float))
            Put((Mixer)_mixer.Target!, _stream, new float[CoastFrames * Channels]);
        stall();
        if (isCoasting)
            SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle.ToIntPtr(_mixer));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int capacity = 4096 * Channels;
        Span<float> block = stackalloc float[capacity];
        for (var left = bytesWanted / (sizeof(float) * Channels) * Channels; left > 0; left -= capacity)
            Put((Mixer)GCHandle.FromIntPtr(mixer).Target!, stream, block[..Math.Min(left, capacity)]);
    }

    private static void Put(Mixer mixer, SDL_AudioStream* stream, Span<float> block)
    {
        mixer.Render(block);
        fixed (float* samples = block)
            SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
    }

    // With no card, ALSA prints a page of its own complaints on top of our one warning.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    private void Warn(string? reason)
    {
        if (!_hasWarned)
            Log.Warning($"No sound device, so the game is silent: {reason}");
        _hasWarned = true;
    }
}
