using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

public sealed partial class HybInstance
{
    /// <summary>The type whose members a wrapped value has: that of the object itself, whatever it was declared as.</summary>
    private HybType runtimeType =>
        obj is null || obj.GetType() == type.compiledType ? type : HybTypeCache.GetHybType(obj.GetType());

    /// <summary>The overloads of a name, those of the base part first: that is the order in which they are tried.</summary>
    public TxMethodInfo[] GetMethods(string id) =>
        klass is null ? [.. runtimeType.GetPublicMethods(id)] : [.. parent?.GetMethods(id) ?? [], .. klass.GetMethods(id)];

    /// <summary>Calls a method of a script object, or of its base part.</summary>
    /// <returns>Null when a script method gave no value.</returns>
    public HybInstance? Invoke(string name, params object?[] args)
    {
        var resolver = runner?.resolver ?? throw new InvalidOperationException("Object is not a script object");
        var candidates = GetMethods(name);
        if (candidates.Length == 0)
            throw new ArgumentException($"No such method: {name}");

        var values = args.Wrap();
        var method = OverloadingResolver.FindMethodWithArguments(resolver, candidates, [], ref values)
            ?? throw new ArgumentException($"No matching override found: {name}");
        return method.target.Invoke(TargetFor(method), values);
    }

    public bool GetPropertyOrField(string id, [NotNullWhen(true)] out HybInstance? value) =>
        GetPropertyOrField(id, out value, AccessLevel.Outside);

    /// <summary>Stores the value as it is, whatever type the member was declared with.</summary>
    public bool SetPropertyOrField(string id, HybInstance value) => SetPropertyOrField(id, value, AccessLevel.Outside);

    internal bool GetPropertyOrField(string id, [NotNullWhen(true)] out HybInstance? value, AccessLevel level)
    {
        value = FindMember(id, out var owner) is { } member ? member.ForReading(level).GetValue(owner) : null;
        return value is not null;
    }

    internal bool SetPropertyOrField(string id, HybInstance value, AccessLevel level)
    {
        var member = FindMember(id, out var owner);
        member?.ForWriting(level).SetValue(owner, value);
        return member is not null;
    }

    /// <summary>A store made by script code. Returns what was stored, or null when there is no such member.</summary>
    internal HybInstance? Assign(string id, HybInstance value, AccessLevel level) =>
        FindMember(id, out var owner)?.ForWriting(level).Assign(owner, value);

    /// <summary>A compiled method runs on the base part; a script method, inherited or not, on the object itself.</summary>
    internal HybInstance TargetFor(TxMethodInfo method) => method.target.isCompiled ? parent ?? this : this;

    private TxDataMemberInfo? FindMember(string id, out HybInstance owner)
    {
        owner = this;
        return klass is null
            ? runtimeType.GetInstanceMember(id)
            : klass.GetInstanceMember(id) ?? parent?.FindMember(id, out owner);
    }
}
