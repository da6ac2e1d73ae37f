using System.Reflection;

namespace Tarvex;

public static class ReflectionExt
{
    /// <summary>The assembly's types, or none at all when some of them cannot be loaded.</summary>
    public static Type[] GetTypesSafe(this Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }

    /// <summary>The parameter's type or, when it is passed by reference, the type referred to.</summary>
    internal static Type PassedType(this ParameterInfo parameter) =>
        parameter.ParameterType.IsByRef ? parameter.ParameterType.GetElementType()! : parameter.ParameterType;
}
