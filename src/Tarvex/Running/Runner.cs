namespace Tarvex;

/// <summary>The tree-walking interpreter. It belongs to one thread, and is at top level again after any exception.</summary>
public sealed partial class Runner
{
    private readonly OptNodeCache optCache;
    private RunMode runMode;
    private HaltType halt;

    /// <summary>The last value returned or yielded.</summary>
    private HybInstance? ret;

    public Runner(ScriptConfig scriptConfig, RunConfig config)
    {
        var assemblies = AssemblyIndex.LoadedAssemblies();
        this.scriptConfig = scriptConfig;
        ctx = new RunContext(config);
        optCache = new OptNodeCache(this);
        prepared = new OptNodeCache(this);
        lookup = new IdLookup(assemblies);
        extResolver = new ExtensionMethodResolver(assemblies);
        resolver = new TypeResolver(ctx, assemblies);

        foreach (var ns in scriptConfig.DefaultUsings)
            resolver.AddLookupNamespace(ns);
        foreach (var type in scriptConfig.PrewarmTypes)
            resolver.CacheType(type);
    }

    public ScriptConfig scriptConfig { get; }

    public RunContext ctx { get; }

    public GlobalStorage globals { get; } = new();

    public ExtensionMethodResolver extResolver { get; }

    public TypeResolver resolver { get; }

    /// <summary>The current scope; null at top level.</summary>
    public VarFrame? vars { get; set; }

    internal IdLookup lookup { get; }

    /// <summary>Rises whenever a class gains or replaces a method, which makes call sites choose again.</summary>
    internal int methodsVersion { get; set; }

    /// <summary>The scope to declare in. An initialiser or a top-level expression gets one when it first needs it.</summary>
    private VarFrame Locals => vars ??= new VarFrame(null);

    public void Run(SyntaxNode? node)
    {
        StackGuard.EnsureRoom();
        ctx.lastNode = node;
        var outerClass = currentClass;

        if (runMode == RunMode.Execution)
            RunAsExecution(node);
        else if (runMode == RunMode.Preparse)
            RunAsPreparse(node);
        else
            RunAsHotReloadMethodsOnly(node);

        if (node is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax or ClassDeclarationSyntax)
            RunChildren(node);

        // The members after a nested class belong to the outer one again.
        if (node is ClassDeclarationSyntax { Parent: ClassDeclarationSyntax })
            currentClass = outerClass;

        CheckTime();
    }

    public void RunChildren(SyntaxNode node)
    {
        foreach (var child in node.ChildNodes())
            Run(child);
    }

    public void LoadSyntax(SyntaxNode node) => RunPass(RunMode.Preparse, node);

    /// <summary>Takes the methods of a changed source. Objects, fields, properties and constructors stay as they are.</summary>
    public void UpdateMethodsOnly(SyntaxNode node) => RunPass(RunMode.HotLoadMethodsOnly, node);

    public HybType[] GetTypes() => [.. ctx.types.Values.Select(klass => new HybType(klass))];

    public DumpSnapshot GetDebuggerDump() => new(this);

    /// <summary>A snapshot holds nothing of the runner's, so there is nothing to give back.</summary>
    public void EndDebug()
    {
    }

    public void BindThis(HybInstance? obj) => ctx._this = obj;

    public HybInstance Instantiate(string id, params object?[] args)
    {
        RunLazyInitializers();
        return resolver.GetType(id).CreateInstance(this, args.Wrap());
    }

    public HybInstance Override(string id, object? parentObject, params object?[] args)
    {
        RunLazyInitializers();
        return resolver.GetType(id).CreateInstanceInterpretType(this, args.Wrap(), parentObject);
    }

    internal HybInstance? Eval(ExpressionSyntax node)
    {
        using var activation = Enter(ctx.klass ?? ctx._this?.klass, ctx._this, vars);
        return RunExpression(node);
    }

    internal HybType ResolveType(TypeSyntax node) =>
        optCache.GetOrCreate(node, static (runner, node) => new OptTypeNode(runner.resolver.GetType(node.ToString()))).type;

    private void RunPass(RunMode mode, SyntaxNode node)
    {
        runMode = mode;
        try
        {
            Run(node);
        }
        finally
        {
            runMode = RunMode.Execution;
        }
    }

    private void CheckTime()
    {
        if (ctx.IsExpird())
            throw new TimeoutException();
    }
}
