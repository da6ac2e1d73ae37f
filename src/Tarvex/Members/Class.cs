/*
 * Keeps the members of a script class by id and answers lookups and inheritance questions about
 * them. The constructor copies the parent's non-private members first; the Add methods then put in
 * the class's own declarations. Since the copy happens once, members added to a parent later do
 * not reach a class already made from it. Copied descriptors are shared with the parent and keep
 * their declaring class. Properties are not copied.
 */
namespace Tarvex;

/// <summary>A class declared in a script. What it inherits is copied in once, when it is made.</summary>
public sealed class Class
{
    /// <summary>A class's constructors are its overloads of this name, which no script can write.</summary>
    internal const string ConstructorId = "$_ctor";

    private readonly OrderedDictionary<string, TxFieldInfo> fields = [];
    private readonly OrderedDictionary<string, TxPropertyInfo> properties = [];
    private readonly OrderedDictionary<string, List<TxMethodInfo>> methods = [];

    /// <summary>
    /// The type is made before anything is inherited or added, because member descriptors take it
    /// from the class.
    /// </summary>
    public Class(Runner runner, string id, HybType? parent = null)
    {
        this.runner = runner;
        this.id = id;
        this.parent = parent;
        type = new HybType(this);

        if (parent is not null)
            InheritFrom(parent);
    }

    public string id { get; }

    public HybType? parent { get; }

    public HybType type { get; }

    internal Runner runner { get; }

    /// <summary>The interfaces in the base list. Only <c>is</c> looks at them: host code never sees them implemented.</summary>
    internal HybType[] interfaces { get; init; } = [];

    /// <summary>Takes the place of an overload with the same signature, inherited or loaded earlier.</summary>
    public void AddMethod(string id, BaseMethodDeclarationSyntax declaration, JumpDestination[] jumps)
    {
        var method = new TxMethodInfo(runner, id, type, declaration) { jumps = jumps };
        var overloads = EnsureMethodKey(id);
        // Overloads are told apart by signature alone, so this drops the inherited method that the
        // new one overrides.
        overloads.RemoveAll(other => other.signature == method.signature);
        overloads.Add(method);
        // Moves for a replacement as well as for a new overload, though not for the methods copied
        // in by InheritFrom.
        runner.methodsVersion++;
    }

    public TxInterpretPropertyInfo AddProperty(string id, PropertyDeclarationSyntax property)
    {
        // Building the descriptor can already add a backing field to this class, so fields may
        // change before the property itself is listed. A second property with the same id makes
        // Add throw ArgumentException.
        var info = new TxInterpretPropertyInfo(this, runner, id, property);
        properties.Add(id, info);
        return info;
    }

    public TxInterpretFieldInfo AddField(string id, FieldDeclarationSyntax field, VariableDeclaratorSyntax declarator)
    {
        var info = new TxInterpretFieldInfo(this, id, field, declarator);
        AddField(info);
        return info;
    }

    /// <summary>
    /// Throws ArgumentException when the id is taken, whether by the class's own field or by one
    /// copied from the parent.
    /// </summary>
    public void AddField(TxFieldInfo field) => fields.Add(field.id, field);

    public TxMethodInfo[] GetMethods() => [.. methods.Values.SelectMany(overloads => overloads)];

    /// <summary>
    /// Hands out a copy, so a caller can go on looping over it while AddMethod changes the list. An
    /// unknown id gives an empty array.
    /// </summary>
    public TxMethodInfo[] GetMethods(string id) => methods.TryGetValue(id, out var overloads) ? [.. overloads] : [];

    public TxFieldInfo[] GetFields() => [.. fields.Values];

    public TxPropertyInfo[] GetProperties() => [.. properties.Values];

    /// <summary>
    /// MemberFlag.None asks for no property of the field, so it tests for mere existence.
    /// </summary>
    public bool HasField(string id, MemberFlag flag) => fields.TryGetValue(id, out var field) && field.IsMatch(flag);

    public TxFieldInfo GetField(string id) =>
        fields.TryGetValue(id, out var field) ? field : throw new ArgumentException($"No such field: {id}");

    public bool HasProperty(string id, MemberFlag flag) => properties.TryGetValue(id, out var property) && property.IsMatch(flag);

    public TxPropertyInfo GetProperty(string id) =>
        properties.TryGetValue(id, out var property) ? property : throw new ArgumentException($"No such property: {id}");

    internal TxDataMemberInfo? GetInstanceMember(string id)
    {
        // A property wins over a field of the same id. A static property does not end the search:
        // an instance field of that id is still found, and null means neither exists.
        if (properties.TryGetValue(id, out var property) && !property.isStatic)
            return property;
        return fields.TryGetValue(id, out var field) && !field.isStatic ? field : null;
    }

    /// <summary>The class's own constructors, then those of the script classes above it.</summary>
    internal TxMethodInfo[] GetConstructors() =>
    [
        .. GetMethods(ConstructorId).Where(constructor => constructor.declaringClass == this),
        .. parent?.interpretKlass?.GetConstructors() ?? [],
    ];

    /// <summary>Whether an object of this class is a <paramref name="target"/> by C#'s rules.</summary>
    internal bool Extends(HybType target)
    {
        // The isArray test keeps an array of this class from passing as the class itself.
        if ((target == type && !target.isArray) || target == HybType.Object || Array.Exists(interfaces, target.IsAssignableFrom))
            return true;
        // Climbs through the script classes until a compiled parent can answer by itself. With B :
        // A and A : Exception, B asks A, and A asks whether the target is assignable from
        // Exception. A class without a parent ends the climb with false.
        return parent is not null && (parent.interpretKlass?.Extends(target) ?? target.IsAssignableFrom(parent));
    }

    private void InheritFrom(HybType parent)
    {
        if (parent.isSealed)
            throw new SemanticViolationException("Sealed class cannot be inherited.");

        // Only a script parent has fields to copy; those of a compiled parent are left out here,
        // while its methods are taken below.
        foreach (var field in (parent.interpretKlass?.GetFields() ?? []).Where(IsInherited))
            AddField(field);
        // A script parent's non-private constructors come along too, under ConstructorId, which is
        // why GetConstructors filters by declaring class.
        foreach (var method in (parent.interpretKlass?.GetMethods() ?? parent.GetMethods()).Where(IsInherited))
            EnsureMethodKey(method.id).Add(method);

        static bool IsInherited(TxMemberInfo member) => member.accessModifier != AccessModifier.Private;
    }

    /// <summary>
    /// Returns the live list, made on first use, so that callers change the class by changing it.
    /// </summary>
    private List<TxMethodInfo> EnsureMethodKey(string id) =>
        methods.TryGetValue(id, out var overloads) ? overloads : methods[id] = [];
}
