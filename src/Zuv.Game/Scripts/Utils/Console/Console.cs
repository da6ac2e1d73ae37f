/*
 * Keeps the debug console's output, input history and command table, and drives its ConsoleWindow.
 * Static calls reach the live component through s_instance, which OnCreate sets. Each frame,
 * Update handles the keys and LateUpdate then shows or hides the window and redraws changed
 * output. From OnCreate to OnDestroy, CaptureError listens to the engine's log.
 */
using Core.Bootstrap.Config;
using Features.CrystalController.Implementation;

/// <summary>The debug console. In debug mode it also shows itself whenever an error is logged.</summary>
public sealed partial class Console(ConsoleWindow window) : Component
{
    private const int MaxEntries = 100;

    /// <summary>
    /// Shared by all instances and not emptied in OnDestroy. ResetStaticState has to clear it
    /// before RegisterCommands can run again, since adding a word twice throws.
    /// </summary>
    private static readonly OrderedDictionary<string, Command> m_registeredCommands = [];
    private static string s_preinitLog = "";
    private static bool s_visible;
    private static Console? s_instance;

    private readonly Queue<string> m_output = new();
    private readonly List<string> m_commandHistory = [];
    /// <summary>
    /// The history index that Up and Down start from. The history's count stands for the empty line
    /// after the newest entry.
    /// </summary>
    private int m_commandHistoryAnchor;
    private bool m_hasOutputChanged;
    private ICrystalController _crystalController = null!;
    private BootOptions _bootOptions = null!;

    public static bool visible
    {
        get => s_visible;
        set => s_visible = value;
    }

    /// <summary>
    /// Unlike Show and Hide, this flips the flag even when there is no console yet. Hiding also
    /// drops a half-typed line.
    /// </summary>
    public static void ToggleConsole()
    {
        s_visible = !s_visible;
        if (!s_visible)
            s_instance?.CommandLine = "";
    }

    public static void Show()
    {
        if (s_instance != null)
            s_visible = true;
    }

    public static void Hide()
    {
        if (s_instance != null)
            s_visible = false;
    }

    /// <summary>
    /// Text that comes before the console exists is gathered and shown by OnCreate. Unlike Log,
    /// this also writes to the engine's log.
    /// </summary>
    public static void LOG(string str)
    {
        if (s_instance != null)
            s_instance.Log(str);
        else
            s_preinitLog += str + "\n";
        Zuv.Engine.Log.Info("[Console] " + str);
    }

    /// <exception cref="ArgumentException">The word is taken.</exception>
    public static void RegisterCommand(string command, CommandHandler handler) =>
        m_registeredCommands.Add(command, new Command(handler));

    [Inject]
    public void Construct(ICrystalController crystalController, BootOptions bootOptions) =>
        (_crystalController, _bootOptions) = (crystalController, bootOptions);

    public void Log(string str)
    {
        // An entry is one call, however many lines it holds. The 101st pushes out the oldest.
        m_output.Enqueue(str + "\n");
        while (m_output.Count > MaxEntries)
            m_output.Dequeue();
        m_hasOutputChanged = true;
    }

    public void Clear()
    {
        m_output.Clear();
        m_hasOutputChanged = true;
    }

    internal static void ResetStaticState()
    {
        (s_preinitLog, s_visible, s_instance) = ("", false, null);
        m_registeredCommands.Clear();
    }

    protected override void OnCreate()
    {
        s_instance = this;
        Node.OutliveScenes();
        // The gathered text goes in as a single entry, so it takes up only one of the places in
        // the queue.
        Log(s_preinitLog);

        // The console is made before the debug switch is set, so that it misses nothing; it asks at each entry instead.
        Zuv.Engine.Log.Written += CaptureError;
    }

    protected override void OnStart()
    {
        RegisterCommands();
        // The cast comes before the division, so this divides whole numbers: 160 dots per inch
        // give 80 / 3 = 26.
        var fontSize = (int)(Application.Platform.DotsPerInch * 0.5f) / 3;
        window.Input.Label.FontSize = fontSize;
    }

    protected override void Update()
    {
        // Outside debug mode a visible console still shows its output but takes no commands.
        if (s_visible && _bootOptions.IsDebugMode && window.Input.Keys is { } keys)
            ProcessKeyboard(keys);
    }

    protected override void LateUpdate()
    {
        window.Node.Active = s_visible;
        if (!s_visible)
            return;

        window.Input.Focus();
        // While the console is hidden the flag stays set, so what was logged meanwhile is drawn at
        // the next showing.
        if (m_hasOutputChanged)
            window.ShowOutput(string.Concat(m_output));
        m_hasOutputChanged = false;
    }

    protected override void OnDestroy() => Zuv.Engine.Log.Written -= CaptureError;

    private void CaptureError(LogEntry entry)
    {
        // Letting only failures through also keeps the Info entry that LOG writes from setting
        // this off again.
        if (!entry.IsFailure || !_bootOptions.IsDebugMode)
            return;
        Show();
        LOG(entry.Message + "\n" + entry.StackTrace);
    }
}
