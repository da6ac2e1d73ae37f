namespace Tarvex;

public sealed partial class Runner
{
    /// <summary>The scopes of the callers, the innermost on top.</summary>
    public Stack<VarFrame?> frames { get; } = [];

    /// <summary>Makes a scope current until the result is disposed.</summary>
    internal OpenScope Open(VarFrame? scope) => new(this, scope);

    /// <summary>Starts a body of code (a method, accessor, lambda or initialiser) until the result is disposed.</summary>
    /// <remarks>
    /// Every body checks the clock as it starts: a recursion whose every level ends in an exception completes no
    /// statement, and would never meet the check that follows one.
    /// </remarks>
    internal Activation Enter(Class? klass, HybInstance? _this, VarFrame? scope, TxMethodInfo? method = null)
    {
        CheckTime();
        StackGuard.EnsureRoom();
        return new(this, klass, _this, scope, method);
    }

    internal readonly ref struct OpenScope
    {
        private readonly Runner runner;
        private readonly VarFrame? outer;

        public OpenScope(Runner runner, VarFrame? scope)
        {
            this.runner = runner;
            outer = runner.vars;
            runner.vars = scope;
        }

        public void Dispose() => runner.vars = outer;
    }

    /// <summary>The caller's state, put back however the callee ends. No halt ever crosses it.</summary>
    internal readonly ref struct Activation
    {
        private readonly Runner runner;
        private readonly Class? callerClass;
        private readonly HybInstance? callerThis;
        private readonly TxEnumerator? callerIterator;
        private readonly bool isMethod;

        public Activation(Runner runner, Class? klass, HybInstance? _this, VarFrame? scope, TxMethodInfo? method)
        {
            var ctx = runner.ctx;
            this.runner = runner;
            (callerClass, callerThis, callerIterator) = (ctx.klass, ctx._this, runner.iterator);
            (ctx.klass, ctx._this, runner.iterator) = (klass, _this, null);
            runner.frames.Push(runner.vars);
            runner.vars = scope;

            isMethod = method is not null;
            if (method is not null)
                ctx.PushMethod(method);
        }

        public void Dispose()
        {
            var ctx = runner.ctx;
            (ctx.klass, ctx._this, runner.iterator) = (callerClass, callerThis, callerIterator);
            runner.vars = runner.frames.Pop();
            runner.halt = HaltType.None;
            runner.isResuming = false;

            if (isMethod)
                ctx.PopMethod();
        }
    }
}
