/*
 * Puts both the callee and the method id into its message.
 */
namespace Tarvex;

public sealed class NoSuchMethodException(string calleeId, string id)
    : TxRuntimeException($"{calleeId} does not contains method `{id}`.");
