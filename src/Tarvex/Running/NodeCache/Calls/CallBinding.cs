namespace Tarvex;

/// <summary>The outcome of overload resolution, with everything it depended on: while that holds, so does the outcome.</summary>
internal sealed class CallBinding(TxMethodInfo method, bool isExtension, CallOwner owner, HybInstance[] args)
{
    private readonly HybType?[] argumentTypes = Array.ConvertAll(args, TypeOf);

    public TxMethodInfo method { get; } = method;

    public bool isExtension { get; } = isExtension;

    public bool Holds(in CallOwner currentOwner, HybInstance[] currentArgs)
    {
        if (currentOwner.type != owner.type || currentOwner.basePart != owner.basePart || currentOwner.version != owner.version)
            return false;

        for (var i = 0; i < currentArgs.Length; i++)
        {
            if (TypeOf(currentArgs[i]) != argumentTypes[i])
                return false;
        }

        return true;
    }

    // Null fits other parameters than a plain object does, though both are typed `object`.
    private static HybType? TypeOf(HybInstance argument) => argument.IsNull() ? null : argument.GetHybType();
}
