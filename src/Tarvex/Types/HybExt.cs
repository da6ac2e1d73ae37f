namespace Tarvex;

/// <summary>The border between the interpreter's values and types and the host's.</summary>
public static class HybExt
{
    /// <summary>Host code knows an object of any script class as a <see cref="HybInstance"/>.</summary>
    public static Type Unwrap(this HybType type) => type.compiledType ?? typeof(HybInstance);

    public static object? Unwrap(this HybInstance value) => value.isCompiledType ? value.innerObject : value;

    /// <summary>A script class gives null here.</summary>
    public static Type?[] Unwrap(this HybType[] types) => Array.ConvertAll(types, type => type.compiledType);

    public static object?[] Unwrap(this HybInstance[] values) => Array.ConvertAll(values, Unwrap);

    public static HybInstance[] Wrap(this object?[] objects) => Array.ConvertAll(objects, HybInstance.Object);

    public static HybInstance Wrap(this object? o) => HybInstance.Object(o);

    public static bool IsSubclassOf(this Type p, HybType type) => type.isCompiledType && p.IsSubclassOf(type.compiledType);

    public static bool IsAssignableFrom(this Type p, HybType type) => p.IsAssignableFromEx(type, genericBound: null);

    /// <summary>
    /// Whether a value of <paramref name="type"/> fits a parameter of type <paramref name="p"/>, once the parameter's
    /// generic arguments are replaced by the value's. The replacements are noted in <paramref name="genericBound"/>.
    /// </summary>
    public static bool IsAssignableFromEx(this Type p, HybType type, Dictionary<string, Type>? genericBound)
    {
        if (p == typeof(object))
            return true;
        if (type.compiledType is not { } t)
            return false;

        try
        {
            return (p.IsGenericType ? Rebind(p, t, genericBound) : p).IsAssignableFrom(t);
        }
        catch (ArgumentException)
        {
            // The value's type does not meet a constraint.
            return false;
        }
    }

    internal static Type[] AsTypeArguments(this HybType[] types) => Array.ConvertAll(types, type =>
        type.compiledType ?? throw new ArgumentException($"A script class cannot be a generic argument: {type}"));

    private static Type Rebind(Type p, Type t, Dictionary<string, Type>? genericBound)
    {
        var definition = p.GetGenericTypeDefinition();
        var wanted = p.GetGenericArguments();

        if (t.IsGenericType && t.GetGenericArguments() is var given && given.Length == wanted.Length)
            return Bind(given);
        if (wanted.Length != 1)
            return p;
        if (definition != typeof(IEnumerable<>))
            return Bind(t);
        return t.IsArray ? Bind(t.GetElementType()!) : definition.MakeGenericType(t);

        Type Bind(params Type[] arguments)
        {
            foreach (var (parameter, argument) in wanted.Zip(arguments))
                genericBound?[parameter.Name] = argument;
            return definition.MakeGenericType(arguments);
        }
    }
}
