using Morvane.Serialization;
using Tarvex;

/// <summary>A component whose logic is a script: a script class that extends this component's very type.</summary>
public partial class MorvaneBehaviour : Component
{
    /// <summary>Values for the script's members, by name. The first bind that gets as far uses them up.</summary>
    public SerializableDictionarySO? overrideFields;

    protected CScript? runner;
    protected HybInstance? instance;
    protected ScriptFlags flags;

    public string? src { get; private set; }

    public string? boundClassName { get; private set; }

    /// <summary>The source has been loaded, even if it then turned out to hold no class to bind.</summary>
    public bool isBound => runner != null;

    /// <summary>Makes a new script object from the source, in place of any earlier one, and calls its <c>OnBind</c>.</summary>
    public void Bind(string src)
    {
        this.src = src;
        var config = ScriptConfig.Default;
        config.PrewarmTypes = [typeof(Collider), typeof(Node), typeof(Vector3), typeof(Vector2), typeof(Vector4)];
        RuntimeScript.runner = runner = CScript.CreateRunner(src, config);
        boundClassName = GetBindableClass();
        instance = runner.Override(boundClassName, this);
        BuildFlags();

        foreach (var (name, value) in overrideFields ?? [])
            instance.SetPropertyOrField(name, HybInstance.Object(value));
        overrideFields = null;

        Forward(flags.hasOnBind, "OnBind");
    }

    protected virtual void BuildFlags() => flags = new ScriptFlags
    {
        hasOnBind = HasMethod("OnBind"),
        hasUpdate = HasMethod("Update"),
        hasLateUpdate = HasMethod("LateUpdate"),
        hasOnDisable = HasMethod("OnDisable"),
        hasOnEnable = HasMethod("OnEnable"),
        hasOnMouseDown = HasMethod("OnMouseDown"),
        hasOnMouseUp = HasMethod("OnMouseUp"),
        hasOnDestroy = HasMethod("OnDestroy"),
        hasOnTriggerEnter = HasMethod("OnTriggerEnter"),
        hasOnTriggerExit = HasMethod("OnTriggerExit"),
        hasOnCollisionEnter = HasMethod("OnCollisionEnter"),
        hasOnCollisionExit = HasMethod("OnCollisionExit"),
    };

    protected bool HasMethod(string name) => instance?.GetMethods(name) is [_, ..];

    private string GetBindableClass() =>
        runner?.GetTypes().FirstOrDefault(type => type.parent?.compiledType == GetType())?.id
        ?? throw new ArgumentException($"Script does not contains class that overrides {GetType().Name}.");
}
