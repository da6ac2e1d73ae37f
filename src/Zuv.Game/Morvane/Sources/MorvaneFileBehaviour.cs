using System.Text.Json;

/// <summary>Binds a script of the current script bundle: one JSON object of source texts by path, shared by all.</summary>
public class MorvaneFileBehaviour : MorvaneBehaviour
{
    // With these two, an outside tool can follow which scripts are in use and reload them.
    public static Action<string, MorvaneFileBehaviour>? registerScriptDelegate;
    public static Action<string, MorvaneFileBehaviour>? unregisterScriptDelegate;

    /// <summary>The asset that a tool made the script from. Binding goes by <see cref="scriptPath"/> alone.</summary>
    public EngineObject? script;

    public string? scriptPath;

    public static bool isScriptBundleLoaded { get; private set; }

    public static Dictionary<string, string> scripts { get; private set; } = [];

    /// <summary>Replaces all the scripts with those of a bundle.</summary>
    /// <exception cref="JsonException">It isn't an object of strings. The scripts are then as they were.</exception>
    public static void LoadScriptBundle(TextAsset asset)
    {
        Log.Info(asset.Text);
        scripts = JsonSerializer.Deserialize<Dictionary<string, string>>(asset.Text) is { } bundle && !bundle.ContainsValue(null!)
            ? bundle
            : throw new JsonException("A script bundle is an object whose members are all strings.");
        isScriptBundleLoaded = true;
        Log.Info($"[MorvaneFile] Loaded {scripts.Count} scripts");
    }

    /// <summary>Loads the built-in bundle, unless some bundle has been loaded already.</summary>
    public static void LoadScriptBundle()
    {
        if (isScriptBundleLoaded)
            return;

        if (Resources.Load<TextAsset>("morvane/monolith") is { } builtIn)
            LoadScriptBundle(builtIn);
        else
            Log.Warning("No monolith.txt found");
    }

    public static void UpdateScript(string path, string src) => scripts[path] = src;

    public void ReloadScript()
    {
        LoadScriptBundle();
        Bind(scripts[scriptPath ?? ""]);
    }

    public virtual void Wake()
    {
        if (string.IsNullOrEmpty(scriptPath))
            return;
        registerScriptDelegate?.Invoke(scriptPath, this);
        ReloadScript();
    }

    internal static void Reset() =>
        (registerScriptDelegate, unregisterScriptDelegate, isScriptBundleLoaded, scripts) = (null, null, false, []);

    protected override void OnCreate() => Wake();

    /// <summary>In place of the script's own <c>OnDestroy</c>, which is not called.</summary>
    protected override void OnDestroy()
    {
        if (!string.IsNullOrEmpty(scriptPath))
            unregisterScriptDelegate?.Invoke(scriptPath, this);
    }
}
