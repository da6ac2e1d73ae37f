using System.Runtime.ExceptionServices;

namespace Tarvex;

public sealed partial class Runner
{
    private void RunThrow(ThrowStatementSyntax node) => throw (Evaluate(node.Expression).Unwrap() switch
    {
        Exception exception => exception,
        HybInstance scriptObject => new WrappedException(scriptObject),
        _ => new SemanticViolationException("Exception must be derived from System.Exception."),
    });

    // Script handlers run after the platform's handler has ended, never inside it: until then the stack is not unwound,
    // and a script that has just run out of stack would have none to handle that with.
    // A handler checks the clock before it starts, so that once the time is up none runs: the time-out passes every
    // catch and finally on its way out, and no handler can begin the work again.
    private void RunTry(TryStatementSyntax node)
    {
        var error = Attempt(() => RunStatement(node.Block));
        if (IsSuspending)
            return;

        if (error is { } thrown && node.Catches.Count > 0)
        {
            ScriptTrace.Caught(thrown);
            var handled = false;
            error = Attempt(() =>
            {
                CheckTime();
                handled = new CatchFrame(this, node).RunCatch(thrown);
            }) ?? (handled ? null : thrown);
            RefuseSuspensionIn(node);
        }

        if (node.Finally is { } clause)
            RunFinally(clause);
        if (error is not null)
            Rethrow(error);
    }

    private void RunFinally(FinallyClauseSyntax node)
    {
        CheckTime();
        var pending = (halt, ret, jump);
        halt = HaltType.None;
        RunStatement(node.Block);
        RefuseSuspensionIn(node);

        if (pending.halt != HaltType.None)
            (halt, ret, jump) = pending;
    }

    private Exception? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error)
        {
            (halt, isResuming) = (HaltType.None, false);
            return error;
        }
    }

    /// <summary>As in C#, a <c>catch</c> or <c>finally</c> block cannot yield.</summary>
    private void RefuseSuspensionIn(SyntaxNode node)
    {
        if (IsSuspending)
            throw SemanticViolationException.Unsupported(node);
    }

    // A host error keeps its stack trace. Ours would show only the interpreter, and grow at each level of a deep recursion.
    private static void Rethrow(Exception error)
    {
        if (error is TxRuntimeException)
            throw error;
        ExceptionDispatchInfo.Throw(error);
    }

    private void RunLock(LockStatementSyntax node)
    {
        var gate = isResuming ? Resume().state! : EnterMonitor(node.Expression);
        var staysLocked = false;
        try
        {
            RunStatement(node.Statement);
            staysLocked = IsSuspending;
        }
        finally
        {
            if (staysLocked)
                Suspend(new(state: gate));
            else
                Monitor.Exit(gate);
        }
    }

    private object EnterMonitor(ExpressionSyntax node)
    {
        var gate = Evaluate(node).Unwrap() ?? throw new NullReferenceException("lock(value) cannot be a null");
        WaitWithinTimeout(milliseconds => Monitor.TryEnter(gate, milliseconds));
        return gate;
    }

    private void WaitWithinTimeout(Func<int, bool> tryWait)
    {
        if (!tryWait((int)Math.Clamp(ctx.remaining, 0, int.MaxValue)))
            throw new TimeoutException();
    }
}
