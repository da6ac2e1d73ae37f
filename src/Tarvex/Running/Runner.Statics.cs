namespace Tarvex;

// Static initialisers wait until the first object is created, and then run class by class in source order. As in C#,
// a class whose statics are touched before its turn is initialised on the spot, and a later field reads as its default.
public sealed partial class Runner
{
    private readonly List<Action> initializers = [];
    private readonly Dictionary<Class, PendingStatics> pendingStatics = [];
    private bool initialized;

    public void AddLazyInitializer(Action callback) => initializers.Add(callback);

    /// <summary>Only the first call does anything.</summary>
    public void RunLazyInitializers()
    {
        if (initialized)
            return;

        initialized = true;
        foreach (var callback in initializers)
            callback();
    }

    internal HybInstance GetStatic(Class klass, string id)
    {
        InitializeStatics(klass);
        return globals.GetStaticField(klass, id);
    }

    internal void SetStatic(Class klass, string id, HybInstance value)
    {
        InitializeStatics(klass);
        globals.SetStaticField(klass, id, value);
    }

    /// <summary>Evaluates a member's initialiser as code of the member's class, with no locals in sight.</summary>
    internal HybInstance RunInitializer(TxDataMemberInfo member, EqualsValueClauseSyntax initializer, HybInstance? _this)
    {
        using var activation = Enter(member.declaringClass, _this, scope: null);
        return member.valueType.Coerce(Evaluate(initializer.Value));
    }

    private void InitializeStaticProperty(Class klass, TxInterpretPropertyInfo info)
    {
        if (info.hasBackingField)
            InitializeStaticField(klass, info.backingField.id, info, info.property.Initializer);
    }

    private void InitializeStaticField(Class klass, string id, TxDataMemberInfo member, EqualsValueClauseSyntax? initializer)
    {
        if (initializer is null)
            globals.SetStaticField(klass, id, member.valueType.GetDefault());
        else
            PendingStaticsOf(klass).fields.Add((id, member, initializer));
    }

    private void AddStaticConstructor(Class klass, ConstructorDeclarationSyntax node) => PendingStaticsOf(klass).constructor =
        new TxMethodInfo(this, Class.ConstructorId, klass.type, node) { jumps = BuildJumps(node.Body) };

    private PendingStatics PendingStaticsOf(Class klass)
    {
        if (pendingStatics.TryAdd(klass, new PendingStatics()))
            AddLazyInitializer(() => InitializeStatics(klass));
        return pendingStatics[klass];
    }

    private void InitializeStatics(Class klass)
    {
        if (!initialized || !pendingStatics.Remove(klass, out var pending))
            return;

        foreach (var (id, member, _) in pending.fields)
            globals.SetStaticField(klass, id, member.valueType.GetDefault());
        foreach (var (id, member, initializer) in pending.fields)
            globals.SetStaticField(klass, id, RunInitializer(member, initializer, _this: null));
        pending.constructor?.target.Invoke(null, []);
    }

    private sealed class PendingStatics
    {
        public List<(string id, TxDataMemberInfo member, EqualsValueClauseSyntax initializer)> fields { get; } = [];

        public TxMethodInfo? constructor { get; set; }
    }
}
