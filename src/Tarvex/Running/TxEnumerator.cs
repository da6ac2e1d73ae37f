using System.Collections;

namespace Tarvex;

/// <summary>A call of a script method that returns <see cref="IEnumerator"/>: its body runs a piece at each advance.</summary>
public sealed class TxEnumerator : IEnumerator, IDisposable
{
    private readonly TxMethodInfo method;
    private readonly HybInstance? _this;
    private readonly Runner runner;
    private VarFrame? vf;
    private State state;

    internal TxEnumerator(Runner runner, TxMethodInfo method, HybInstance? _this, VarFrame vf)
    {
        this.runner = runner;
        this.method = method;
        this._this = _this;
        this.vf = vf;
    }

    private enum State
    {
        Ready,
        Running,
        Finished,
        Released,
    }

    public object? Current { get; private set; }

    /// <summary>The way back to the last <c>yield return</c>, the outermost statement on top. Empty before the first.</summary>
    internal Stack<ResumePoint> path { get; } = [];

    /// <summary>The body is being resumed only to leave it, through its <c>finally</c> blocks.</summary>
    internal bool isClosing { get; private set; }

    public bool MoveNext()
    {
        ObjectDisposedException.ThrowIf(state == State.Released, this);
        if (state == State.Running)
            throw new InvalidOperationException($"The iterator {method.id} cannot advance itself");
        if (state == State.Finished)
            return false;

        state = State.Running;
        HybInstance? yielded = null;
        try
        {
            yielded = runner.Advance(this, method, _this, vf);
            Current = yielded?.Unwrap();
        }
        finally
        {
            if (state == State.Running)
                state = yielded is null ? State.Finished : State.Ready;
        }

        return state == State.Ready;
    }

    public void Reset() => throw new NotImplementedException("A script iterator cannot be reset");

    public void Dispose()
    {
        try
        {
            isClosing = state == State.Ready && path.Count > 0;
            if (isClosing)
                MoveNext();
        }
        finally
        {
            (state, vf) = (State.Released, null);
        }
    }
}
