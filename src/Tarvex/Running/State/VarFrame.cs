using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

/// <summary>One scope of locals. Nothing is shadowed: a store to a name that exists further out lands there.</summary>
public sealed class VarFrame(VarFrame? parent)
{
    // Newest first. A scope holds a handful of names and most hold none, so a chain beats a dictionary.
    private Variable? values;

    public VarFrame? parent { get; } = parent;

    public bool TryGetValue(string key, [NotNullWhen(true)] out HybInstance? value)
    {
        value = Find(key)?.value.ToInstance();
        return value is not null;
    }

    /// <summary>Stores in the nearest scope that has the name, or else makes the variable here.</summary>
    public void SetValue(string key, HybInstance value) => SetValue(key, value, declaredType: null);

    public bool UpdateValue(string key, HybInstance value)
    {
        ScriptTrace.Store(key, value);
        return SetValueUpwards(key, value);
    }

    public bool SetValueUpwards(string key, HybInstance value)
    {
        var variable = Find(key);
        variable?.value = value;
        return variable is not null;
    }

    /// <summary>Every visible variable, the innermost scope's first. Of two with one name, the outer one wins.</summary>
    public Dictionary<string, HybInstance> Flatten()
    {
        var dict = new Dictionary<string, HybInstance>();
        FlattenUpwards(dict);
        return dict;
    }

    internal void SetValue(string key, HybInstance value, HybType? declaredType)
    {
        value = declaredType?.Coerce(value) ?? value;
        if (!UpdateValue(key, value))
            values = new Variable(key, value, declaredType, values);
    }

    internal Variable? Find(string key)
    {
        for (var scope = this; scope is not null; scope = scope.parent)
        {
            for (var variable = scope.values; variable is not null; variable = variable.next)
            {
                if (variable.IsNamed(key))
                    return variable;
            }
        }

        return null;
    }

    internal void Remove(string key)
    {
        ref var link = ref values;
        while (link is not null && link.name != key)
            link = ref link.next;
        link = link?.next;
    }

    private void FlattenUpwards(Dictionary<string, HybInstance> dict)
    {
        var oldestFirst = new Stack<Variable>();
        for (var variable = values; variable is not null; variable = variable.next)
            oldestFirst.Push(variable);
        foreach (var variable in oldestFirst)
            dict[variable.name] = variable.value.ToInstance();

        parent?.FlattenUpwards(dict);
    }
}
