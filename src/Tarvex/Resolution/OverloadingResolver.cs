using System.Reflection;

namespace Tarvex;

/// <summary>Picks the first candidate that accepts the arguments. Nothing is ranked and no number is widened.</summary>
public static class OverloadingResolver
{
    /// <param name="implicitGenercArgs">The generic arguments written at the call.</param>
    /// <param name="args">May come back as a copy in which script objects have given way to their base parts.</param>
    public static TxMethodInfo? FindMethodWithArguments(
        TypeResolver resolver, TxMethodInfo[] members, HybType[] implicitGenercArgs, ref HybInstance[] args)
    {
        HybInstance[]? workingCopy = null;
        foreach (var candidate in members)
        {
            if (candidate.target.isCompiled)
            {
                args = workingCopy ??= [.. args];
                var bound = new Dictionary<string, Type>();
                if (FitsCompiled(candidate.target.compiledParameters, args, bound))
                    return Instantiate(candidate, implicitGenercArgs, bound);
            }
            else if (FitsScript(resolver, candidate, args))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool FitsCompiled(ParameterInfo[] parameters, HybInstance[] args, Dictionary<string, Type> bound)
    {
        if (parameters.Length < args.Length)
            return false;

        for (var i = 0; i < parameters.Length; i++)
        {
            if (!(i < args.Length ? Fits(parameters[i].PassedType(), ref args[i], bound) : parameters[i].IsOptional))
                return false;
        }

        return true;
    }

    private static bool Fits(Type parameter, ref HybInstance argument, Dictionary<string, Type> bound)
    {
        if (argument is null || argument.IsNull())
            return !parameter.IsValueType;
        if (Accepts(parameter, argument.GetHybType(), bound))
            return true;
        if (argument.parent is not { } basePart || !Accepts(parameter, basePart.GetHybType(), bound))
            return false;

        argument = basePart;
        return true;
    }

    // IsAssignableFromEx lets a List<float> pass for a List<int>. Choosing that overload could only end in a failed call.
    private static bool Accepts(Type parameter, HybType argument, Dictionary<string, Type> bound) =>
        parameter.IsAssignableFromEx(argument, bound)
        && (parameter.ContainsGenericParameters || parameter.IsAssignableFrom(argument.Unwrap()));

    private static TxMethodInfo Instantiate(TxMethodInfo method, HybType[] written, Dictionary<string, Type> bound)
    {
        var generics = method.GetGenericArgumentsFromDefinition();
        if (generics.Length == 0)
            return method;

        var deduced = generics.Select(generic => bound.GetValueOrDefault(generic.Name)).OfType<Type>();
        HybType[] arguments = [.. written, .. deduced.Select(HybTypeCache.GetHybType)];
        return arguments.Length == generics.Length
            ? method.MakeGenericMethod(arguments)
            : throw new SemanticViolationException($"Insufficient generic arguments for `{method.id}`");
    }

    private static bool FitsScript(TypeResolver resolver, TxMethodInfo method, HybInstance[] args)
    {
        if (!method.isVaArg && method.parameters.Length < args.Length)
            return false;

        for (var i = 0; i < method.parameters.Length && !method.parameters[i].isParams; i++)
        {
            var parameter = method.parameters[i];
            var fits = i < args.Length
                ? resolver.GetType(parameter.typeName).IsAssignableFrom(args[i].GetHybType())
                : parameter.defaultValue is not null;
            if (!fits)
                return false;
        }

        return true;
    }
}
