namespace Tarvex;

/// <summary>One record per syntax node, made on its first evaluation and kept for the runner's life.</summary>
internal sealed class OptNodeCache(Runner runner)
{
    private readonly Dictionary<SyntaxNode, OptNodeBase> cache = [];

    /// <param name="creator">Is handed all it needs, so that it can be static and a hit allocates nothing.</param>
    public T GetOrCreate<TNode, T>(TNode node, Func<Runner, TNode, T> creator)
        where TNode : SyntaxNode
        where T : class, OptNodeBase =>
        (T)(cache.TryGetValue(node, out var known) ? known : cache[node] = creator(runner, node));
}
