/*
 * Resolves template paths, trying those registered in code before the resources, and resolves the
 * component names in JSON templates against the assemblies added here. Both tables are static and
 * emptied whenever a Runtime is constructed, so registrations must come after that.
 */
using System.Reflection;

namespace Zuv.Engine;

/// <summary>Templates by resource path: those built in code, and the JSON ones among the resources.</summary>
public static class Prefabs
{
    private static readonly Dictionary<string, Template> _built = [];
    private static readonly List<Assembly> _componentAssemblies = [];

    public static void Register(string path, Func<Node> build) => _built[path] = new Template(build) { Name = path };

    /// <summary>Lets JSON templates name this assembly's components.</summary>
    public static void UseComponentsOf(Assembly assembly) => _componentAssemblies.Add(assembly);

    public static Template? Find(string path) => _built.GetValueOrDefault(path) ?? Resources.Load<Template>(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>
    /// Compares the bare class name, case and all; if two assemblies export the same name, the one
    /// added first wins.
    /// </summary>
    internal static Type? FindComponentType(string name) => _componentAssemblies
        .SelectMany(assembly => assembly.ExportedTypes)
        .FirstOrDefault(type => type.Name == name && !type.IsAbstract && type.IsSubclassOf(typeof(Component)));

    internal static void Reset()
    {
        _built.Clear();
        _componentAssemblies.Clear();
        UseComponentsOf(typeof(Prefabs).Assembly);
    }
}
