using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuv.Sdl;

/// <summary>
/// Feeds the sound card from the mixer. Without a card it does nothing, and playback runs on by the clock; meanwhile
/// it keeps looking for one, and the sound comes back where the clock has got to. Nothing that waits on the sound
/// server runs on the main thread or holds what polling the events needs, but for opening a device that has just been
/// seen to open.
/// </summary>
internal sealed unsafe class Speaker
{
    private const int Channels = 2;

    // 23 ms. With half of that, a desktop sound server runs dry several times a second on a busy machine.
    private const int BlockFrames = 1024;
    private const int CoastFrames = Mixer.SampleRate * 150 / 1000;

    private static readonly TimeSpan _retryTime = TimeSpan.FromSeconds(1);

    // Held by whatever touches SDL's audio, event polling included: while the output is lost, SDL's audio is started
    // over on a thread of its own, and the two together corrupt SDL's heap.
    private readonly Lock _gate = new();
    private readonly ManualResetEventSlim _ending = new();
    private SDL_AudioStream* _stream;
    private Thread? _searcher;
    private GCHandle _mixer;
    private int _hasWarned;

    public Speaker(Mixer mixer)
    {
        HushAlsa();
        _mixer = GCHandle.Alloc(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        lock (_gate)
            StartSearch(lost: null, after: TimeSpan.Zero);
    }

    public static SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };

    /// <summary>Taken by whatever touches SDL's audio; it is not to be had while SDL's audio is being started over.</summary>
    public bool TryHold() => _gate.TryEnter();

    public void Release() => _gate.Exit();

    /// <summary>SDL moves the stream to another device by itself, so only the last one to go matters.</summary>
    public void NoticeRemoval()
    {
        lock (_gate)
        {
            if (_stream == null)
                return;
            using var devices = SDL_GetAudioPlaybackDevices();
            if (devices is { Count: > 0 })
                return;

            // Once the sound server has gone, SDL never hears of it again, nor of the one that takes its place.
            Warn("it has gone away");
            StartSearch(lost: _stream, after: _retryTime);
            _stream = null;
        }
    }

    /// <summary>Plays on through a garbage collection: the card gets a stock of sound, and stays out of managed code.</summary>
    public void CoastThrough(Action stall)
    {
        if (!TryHold())
        {
            stall();
            return;
        }

        try
        {
            var isCoasting = _stream != null && SDL_SetAudioStreamGetCallback(_stream, null, 0);

            // On top of an earlier stock, another would put the sound too far ahead of the clock.
            if (isCoasting && SDL_GetAudioStreamQueued(_stream) < BlockFrames * Channels * sizeof(float))
                Put((Mixer)_mixer.Target!, _stream, new float[CoastFrames * Channels]);
            stall();
            if (isCoasting)
                SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle.ToIntPtr(_mixer));
        }
        finally
        {
            Release();
        }
    }

    /// <summary>Lets go of the sound card, after everything owed has been saved.</summary>
    /// <returns>False if the sound server kept it past the patience given: it is left to the end of the process.</returns>
    public bool LetGo(TimeSpan patience)
    {
        _ending.Set();
        var letGo = new Thread(LetGoNow) { Name = "Sound card release", IsBackground = true };
        letGo.Start();

        // The card's thread may go on asking the mixer for sound meanwhile.
        if (!letGo.Join(patience))
            return false;
        _ending.Dispose();
        _mixer.Free();
        return true;
    }

    private void LetGoNow()
    {
        Thread? searcher;
        lock (_gate)
            searcher = _searcher;
        searcher?.Join();
        SDL_DestroyAudioStream(_stream);
        lock (_gate)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
    internal static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    /// <summary>Starts SDL's audio afresh, so that it connects to whatever sound server is there now.</summary>
    /// <returns>Why there is no sound, if there is none.</returns>
    private string? TryOpen()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var format = Format;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream != null && SDL_ResumeAudioStreamDevice(_stream))
            return null;
        var failure = SDL_GetError();
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        return failure;
    }

    private void StartSearch(SDL_AudioStream* lost, TimeSpan after)
    {
        if (_searcher != null)
            return;
        var lostStream = (nint)lost;
        _searcher = new Thread(() => Search((SDL_AudioStream*)lostStream, after)) { Name = "Sound device search", IsBackground = true };
        _searcher.Start();
    }

    // Until the new stream asks for sound, nothing asks the mixer, and its first block is where the clock is then.
    private void Search(SDL_AudioStream* lost, TimeSpan after)
    {
        // Letting go of a device waits for its thread, which may be waiting on the server.
        SDL_DestroyAudioStream(lost);
        if (_ending.Wait(after))
            return;
        while (SoundSearch.WaitForDevice(_ending, Warn))
        {
            lock (_gate)
            {
                if (TryOpen() is not { } failure)
                {
                    _searcher = null;
                    return;
                }

                Warn(failure);
            }

            if (_ending.Wait(_retryTime))
                return;
        }
    }

    // Not under the gate, which would keep the events waiting for it.
    private void Warn(string? reason)
    {
        if (Interlocked.Exchange(ref _hasWarned, 1) == 0)
            Log.Warning($"No sound device, so the game is silent: {reason}");
    }
}
