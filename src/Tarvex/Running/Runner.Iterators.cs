namespace Tarvex;

// A `yield return` halts like a `return`, but each statement that it leaves notes a ResumePoint on the way out. The next
// advance walks down the same statements with `isResuming` set: each takes its point back in place of evaluating
// anything, until the yield itself is reached and clears the flag.
public sealed partial class Runner
{
    /// <summary>The iterator whose body is running; null in any other body, even one that it called.</summary>
    private TxEnumerator? iterator;
    private bool isResuming;

    private bool IsSuspending => halt == HaltType.YieldReturn;

    /// <summary>Runs an iterator up to its next value, or to its end, which gives null.</summary>
    internal HybInstance? Advance(TxEnumerator enumerator, TxMethodInfo method, HybInstance? _this, VarFrame? scope)
    {
        using var activation = Enter(method.declaringClass, _this, scope, method);
        iterator = enumerator;
        isResuming = enumerator.path.Count > 0;

        var yielded = RunBody(method.preparedBody, scope, resultType: null);
        return IsSuspending ? yielded : null;
    }

    private void RunYield(YieldStatementSyntax node)
    {
        if (iterator is null)
            throw SemanticViolationException.Unsupported(node);

        if (isResuming)
        {
            isResuming = false;
            halt = iterator.isClosing ? HaltType.YieldBreak : HaltType.None;
        }
        else if (node.IsKind(SyntaxKind.YieldBreakStatement))
        {
            halt = HaltType.YieldBreak;
        }
        else
        {
            ret = Evaluate(node.Expression);
            halt = HaltType.YieldReturn;
        }
    }

    private void Suspend(ResumePoint point) => iterator!.path.Push(point);

    private ResumePoint Resume() => iterator!.path.Pop();
}
