using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvex;

public sealed partial class HybType
{
    public HybInstance GetDefault()
    {
        var isZeroed = isValueType && compiledType != typeof(void) && Nullable.GetUnderlyingType(compiledType!) is null;
        return isZeroed ? HybInstance.Object(RuntimeHelpers.GetUninitializedObject(compiledType!)) : HybInstanceCache.Null;
    }

    /// <param name="args">The constructor's arguments or, for an array of script objects, its lengths.</param>
    public HybInstance CreateInstance(Runner runner, HybInstance[] args)
    {
        const BindingFlags Constructors =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.CreateInstance | BindingFlags.DoNotWrapExceptions;

        if (isCompiledType)
            return HybInstance.Object(Activator.CreateInstance(compiledType, Constructors, null, args.Unwrap(), null));
        if (isArray)
            return HybInstance.Object(Array.CreateInstance(typeof(HybInstance), HybInstance.ToPositions(args)));
        return CreateInstanceInterpretType(runner, args, parentObject: null);
    }

    public HybInstance CreateInstanceInterpretType(Runner runner, HybInstance[] args, object? parentObject)
    {
        var klass = interpretKlass ?? throw new SemanticViolationException($"{this} is not a script class");
        var instance = new HybInstance(runner, this, klass, parentObject);
        runner.RunConstructor(klass, instance, args);
        return instance;
    }

    public HybInstance Override(Runner runner, HybInstance[] args, object? parentObject) =>
        CreateInstanceInterpretType(runner, args, parentObject);

    /// <summary>
    /// What a variable of this type stores: float and double take any number as their own, others take all as it is.
    /// </summary>
    internal HybInstance Coerce(HybInstance value) =>
        isFloatingPoint && value.code != code && NumericCast.IsNumber(value.code) ? NumericCast.Apply(value, this) : value;
}
