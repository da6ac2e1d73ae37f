namespace Tarvex;

/// <summary>A local: one link in the chain of its <see cref="VarFrame"/>.</summary>
internal sealed class Variable(string name, Operand value, HybType? declaredType, Variable? next)
{
    public readonly string name = name;
    public Operand value = value;
    public Variable? next = next;

    // The parser shares the strings of equal names, so nearly every lookup is settled before the texts are compared.
    public bool IsNamed(string key) =>
        ReferenceEquals(name, key) || (name is [var first, ..] && key.StartsWith(first) && name == key);

    /// <summary>A store made by script code, where a number takes the declared type. Returns what was stored.</summary>
    public Operand Assign(Operand newValue)
    {
        if (declaredType is { isFloatingPoint: true })
            newValue = declaredType.Coerce(newValue.ToInstance());

        ScriptTrace.Store(name, newValue);
        return value = newValue;
    }
}
