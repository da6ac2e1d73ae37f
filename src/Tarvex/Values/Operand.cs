namespace Tarvex;

/// <summary>
/// A value in a local or on its way through an operator. An int travels bare and is wrapped only when something else
/// wants it, so counting and summing allocate nothing.
/// </summary>
internal readonly struct Operand
{
    private readonly HybInstance? wrapped;

    public Operand(int integer) => this.integer = integer;

    private Operand(HybInstance wrapped) => this.wrapped = wrapped;

    public bool isInteger => wrapped is null;

    /// <summary>Valid only under <see cref="isInteger"/>.</summary>
    public int integer { get; }

    public static implicit operator Operand(HybInstance value) =>
        value.code == TypeCode.Int32 ? new(value.Int32Value) : new(value);

    public HybInstance ToInstance() => wrapped ?? HybInstanceCache.Of(integer);
}
