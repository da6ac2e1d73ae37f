using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvex;

/// <summary>
/// The members of one compiled type, each reflected once. Safe for any thread, because runners on different threads
/// share the well-known types.
/// </summary>
internal sealed class ReflectedMembers(Type type)
{
    private const BindingFlags OwnStatics = BindingFlags.Public | BindingFlags.Static;
    private const BindingFlags AllStatics = OwnStatics | BindingFlags.FlattenHierarchy;
    private const BindingFlags AllInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly ConcurrentDictionary<string, TxPropertyInfo?> _Properties = new();
    private readonly ConcurrentDictionary<string, TxFieldInfo?> _Fields = new();
    private readonly ConcurrentDictionary<string, TxDataMemberInfo?> instanceMembers = new();
    private readonly ConcurrentDictionary<string, TxMethodInfo[]> publicMethods = new();
    private readonly ConcurrentDictionary<string, TxMethodInfo[]> staticMethods = new();
    private readonly Lazy<TxPropertyInfo?> indexer = new(() => Describe(Array.Find(type.GetProperties(), IsIndexer)));
    private TxMethodInfo[]? _StaticMethods;
    private TxMethodInfo[]? _Methods;

    public TxPropertyInfo? Indexer => indexer.Value;

    public TxMethodInfo[] StaticMethods => _StaticMethods ??= _GetStaticMethods(type);

    public TxMethodInfo[] InstanceMethods => _Methods ??= _GetMethods(type);

    public TxPropertyInfo? StaticProperty(string id) => _Properties.GetOrAdd(id, _GetProperty, type);

    public TxFieldInfo? StaticField(string id) => _Fields.GetOrAdd(id, _GetField, type);

    public TxDataMemberInfo? InstanceMember(string id) => instanceMembers.GetOrAdd(id, FindInstanceMember, type);

    public TxMethodInfo[] StaticMethodsNamed(string id) =>
        staticMethods.GetOrAdd(id, static (id, type) => Named(id, type.GetMethods(AllStatics)), type);

    public TxMethodInfo[] PublicMethodsNamed(string id) =>
        publicMethods.GetOrAdd(id, static (id, type) => Named(id, type.GetMethods()), type);

    private static TxMethodInfo[] _GetStaticMethods(Type type) => Describe(type.GetMethods(AllStatics));

    private static TxMethodInfo[] _GetMethods(Type type) =>
        Describe(type.GetMethods(AllInstance).Where(method => !method.IsPrivate && !IsHidden(method)));

    private static bool IsHidden(MethodInfo method) => method.IsDefined(typeof(HiddenFromScriptsAttribute));

    private static TxPropertyInfo? _GetProperty(string id, Type type) => FindProperty(id, type, AllStatics);

    private static TxFieldInfo? _GetField(string id, Type type) => Describe(type.GetField(id, OwnStatics));

    private static TxDataMemberInfo? FindInstanceMember(string id, Type type) =>
        FindProperty(id, type, AllInstance) ?? (TxDataMemberInfo?)Describe(type.GetField(id, AllInstance));

    // Not GetProperty(id): that fails as ambiguous when a derived type hides a property.
    private static TxCompiledPropertyInfo? FindProperty(string id, Type type, BindingFlags flags) =>
        Describe(Array.Find(type.GetProperties(flags), property => property.Name == id && !IsIndexer(property)));

    private static TxMethodInfo[] Named(string id, MethodInfo[] methods) => Describe(methods.Where(method => method.Name == id));

    private static bool IsIndexer(PropertyInfo property) => property.GetIndexParameters().Length > 0;

    private static TxMethodInfo[] Describe(IEnumerable<MethodInfo> methods) =>
        [.. methods.Select(method => new TxMethodInfo(method))];

    private static TxCompiledPropertyInfo? Describe(PropertyInfo? property) => property is null ? null : new(property);

    private static TxCompiledFieldInfo? Describe(FieldInfo? field) => field is null ? null : new(field);
}
