using System.Reflection;

namespace Tarvex;

/// <summary>
/// Signatures like <c>Hit_System.Int32,Enemy,</c>. A script method and a compiled one with the same name and parameter
/// types have the same signature, which is how one replaces the other.
/// </summary>
public static class MemberSignature
{
    public static string GetSignature(MethodInfo method) =>
        Join(method.Name, method.GetParameters().Select(parameter => parameter.ParameterType.FullName));

    public static string GetSignature(TypeResolver resolver, string id, BaseMethodDeclarationSyntax declaration) =>
        Join(id, ScriptParameter.ReadAll(resolver, declaration.ParameterList).Select(parameter => parameter.type.fullName));

    private static string Join(string name, IEnumerable<string?> types) =>
        $"{name}_{string.Concat(types.Select(type => type + ","))}";
}
