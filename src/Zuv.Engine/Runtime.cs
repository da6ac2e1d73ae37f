namespace Zuv.Engine;

/// <summary>
/// One run of the engine. It owns no window and no thread: its host feeds <see cref="Input"/>, calls
/// <see cref="RunFrame"/>, shows <see cref="Picture"/> and plays what <see cref="Mixer"/> renders.
/// The engine's services are static, so only one run can exist at a time. Until it is disposed, no other run, in this
/// process or another, can start on its data folder.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly MainThread _mainThread = new();
    private readonly Painter _painter = new();
    private readonly ColliderPresses _presses = new();
    private readonly Contacts _contacts = new();
    private readonly DataFolderLock _dataFolder;

    /// <exception cref="DataFolderInUseException">Nothing was read or written, and the run that has it goes on.</exception>
    /// <exception cref="DataFolderLockUnopenableException">Nothing was read or written.</exception>
    public Runtime(RuntimeOptions options)
    {
        _dataFolder = DataFolderLock.Take(options.DataFolder);
        Log.Reset(options.LogOutput);
        Application.Reset(options);
        Time.Reset(options.Clock);
        Screen.Reset(options.Width, options.Height);
        Mixer = new Mixer(options.Clock);
        AudioSource.Reset(Mixer);
        Resources.Library = options.Content;
        Engine.Input.Reset(Input);
        View.All.Clear();
        Collider.All.Clear();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tickables.Reset();
        Tween.Reset();
        Prefabs.Reset();
        GlyphAtlas.Reset();
        Scenes.Reset();
        Injector.Reset();
        Preferences.Load(options.DataFolder, _dataFolder);
    }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; }

    /// <summary>What the last frame drew.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>The next frame frees a scene's memory, which halts every thread for a moment, the sound card's too.</summary>
    public bool IsAboutToStall => Scenes.CleansUpNextFrame;

    internal PointerRouter Pointers { get; } = new();

    public void RunFrame()
    {
        _mainThread.Enter();
        Time.Sample();
        Engine.Input.Sample();
        Pointers.Route();
        _presses.Route();
        Lifecycle.Update();
        Tickables.Tick();
        _mainThread.RunPosted();
        Scheduler.Resume();
        Tween.AdvanceAll();
        _contacts.Update();
        Lifecycle.LateUpdate();
        Lifecycle.FinishDestroying();
        Scenes.ApplyChanges();
        Lifecycle.StartNewcomers();
        Mixer.Commit();
        _painter.Paint(Picture);
    }

    public void Dispose()
    {
        // Let go of last, after whatever is saved on quitting, and even if destroying a scene fails.
        try
        {
            _mainThread.Enter();
            Application.AnnounceQuitting();
            Scenes.DestroyAll();
            Injector.Reset();
            _mainThread.Leave();
        }
        finally
        {
            Preferences.Unload();
            _dataFolder.Dispose();
        }
    }
}
