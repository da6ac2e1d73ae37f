namespace Tarvex;

/// <summary>
/// The one value of the interpreter: either a wrapped host value (a host object or null, with its compiled type) or
/// an object of a script class, with its own fields and perhaps a host object as its base part.
/// </summary>
public sealed partial class HybInstance
{
    private readonly HybType type;

    // Every step of arithmetic makes a value, so values are kept small. An int, long, float or double lives in `bits`,
    // and is boxed into `obj` only when host code asks for it. A script object keeps its ScriptState in `obj`.
    private readonly long bits;
    private object? obj;

    private HybInstance(HybType type, object? obj, long bits = 0)
    {
        this.type = type;
        this.obj = obj;
        this.bits = bits;
    }

    internal HybInstance(Runner runner, HybType type, Class klass, object? parentObject = null)
    {
        ArgumentNullException.ThrowIfNull(klass);
        this.type = type;
        obj = new ScriptState(klass.parent switch
        {
            not null when parentObject is not null => Object(parentObject),
            { isCompiledType: true } baseType => baseType.CreateInstance(runner, []),
            _ => null,
        });

        InitializeFields(runner, klass);
        InitializeProperties(runner, klass);
    }

    /// <summary>Values are anonymous: always null.</summary>
    public string? id => null;

    /// <summary>The base part of a script object: the wrapped host object that it extends.</summary>
    public HybInstance? parent => (obj as ScriptState)?.parent;

    public bool isCompiledType => type.isCompiledType;

    public bool isVirtualDerived => parent is not null;

    public object? innerObject =>
        isCompiledType ? obj ??= Box() : throw new InvalidOperationException("Object is not a compiled type");

    internal PointableDictionary<string, HybInstance> fields => (obj as ScriptState)?.fields ?? new();

    internal Class? klass => type.interpretKlass;

    internal Runner? runner => klass?.runner;

    internal TypeCode code => type.code;

    // Each of these four is valid only under the matching `code`.
    internal int Int32Value => (int)bits;

    internal long Int64Value => bits;

    internal float SingleValue => BitConverter.Int32BitsToSingle((int)bits);

    internal double DoubleValue => BitConverter.Int64BitsToDouble(bits);

    public bool IsNull() => obj is null && !type.isPrimitive;

    public HybType GetHybType() => type;

    public override string ToString() => isCompiledType ? innerObject?.ToString() ?? "null" : type.ToString();

    private object? Box() => code switch
    {
        TypeCode.Int32 => (object)Int32Value,
        TypeCode.Int64 => Int64Value,
        TypeCode.Single => SingleValue,
        TypeCode.Double => DoubleValue,
        _ => null,
    };

    private void InitializeFields(Runner runner, Class klass)
    {
        foreach (var field in klass.GetFields().OfType<TxInterpretFieldInfo>().Where(field => !field.isStatic))
        {
            fields.Add(field.id, field.declartor?.Initializer is { } initializer
                ? runner.RunInitializer(field, initializer, _this: null)
                : field.fieldType.GetDefault());
        }
    }

    private void InitializeProperties(Runner runner, Class klass)
    {
        foreach (var property in klass.GetProperties().OfType<TxInterpretPropertyInfo>())
        {
            if (property is { isStatic: false, property.Initializer: { } initializer })
                property.SetBackingValue(this, runner.RunInitializer(property, initializer, this));
        }
    }

    private sealed record ScriptState(HybInstance? parent)
    {
        public PointableDictionary<string, HybInstance> fields { get; } = new();
    }
}
