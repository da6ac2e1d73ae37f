using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvex;

/// <summary>Anything that can be called: a script method, a compiled method, or a function of the interpreter's own.</summary>
public sealed class Invokable
{
    private readonly Runner? runner;
    private readonly TxMethodInfo? methodInfo;
    private readonly string? compiledName;

    public Invokable(TxMethodInfo methodInfo, Runner runner, BaseMethodDeclarationSyntax declaration)
    {
        type = InvokeType.Interpret;
        this.methodInfo = methodInfo;
        this.runner = runner;
        interpretMethod = declaration;
    }

    public Invokable(MethodInfo method)
    {
        type = InvokeType.ReflectionInvoke;
        compiledMethod = method;
        compiledName = method.Name;
        compiledParameters = method.GetParameters();
    }

    public Invokable(Func<HybInstance[], HybInstance?> func)
    {
        type = InvokeType.FuncInvoke;
        funcMethod = func;
    }

    public BaseMethodDeclarationSyntax? interpretMethod { get; }

    public MethodInfo? compiledMethod { get; }

    public Func<HybInstance[], HybInstance?>? funcMethod { get; }

    public InvokeType type { get; }

    public bool isCompiled => compiledMethod is not null;

    internal ParameterInfo[] compiledParameters { get; } = [];

    // Faster than MethodInfo.Invoke, and it lets the method's exceptions through as themselves.
    private MethodInvoker invoker => field ??= MethodInvoker.Create(compiledMethod!);

    /// <param name="hasRefOrOut">Asks for the arguments to be copied back into <paramref name="args"/> afterwards.</param>
    public HybInstance? Invoke(HybInstance? _this, HybInstance[] args, bool hasRefOrOut = false)
    {
        ScriptTrace.Invoke(compiledName);
        return type switch
        {
            InvokeType.Interpret => runner!.RunMethod(_this, methodInfo!, args, hasRefOrOut),
            InvokeType.ReflectionInvoke => InvokeCompiled(_this, args, hasRefOrOut),
            InvokeType.FuncInvoke => funcMethod!(args),
            _ => throw new NotImplementedException($"Unknown type: {type}"),
        };
    }

    /// <summary>Calls the compiled method without a trace line.</summary>
    internal HybInstance InvokeCompiled(HybInstance? _this, HybInstance[] args, bool hasRefOrOut = false)
    {
        var count = Math.Max(args.Length, compiledParameters.Length);
        var onStack = new InlineArray4<object?>();
        var hostArgs = count <= 4 ? onStack[..count] : new object?[count];
        ExpandArgs(args, hostArgs);

        var result = invoker.Invoke(compiledMethod!.IsStatic ? null : _this?.innerObject, hostArgs);

        for (var i = 0; hasRefOrOut && i < args.Length; i++)
            args[i] = HybInstance.Object(hostArgs[i]);
        return result is null ? HybInstanceCache.Null : HybInstance.Object(result);
    }

    /// <summary>Unwraps the arguments, and fills in the default of each parameter beyond them.</summary>
    private void ExpandArgs(HybInstance[] args, Span<object?> expanded)
    {
        for (var i = 0; i < expanded.Length; i++)
            expanded[i] = i < args.Length ? args[i].Unwrap() : DefaultOf(compiledParameters[i]);
    }

    private static object? DefaultOf(ParameterInfo parameter) => parameter switch
    {
        { HasDefaultValue: true } => parameter.DefaultValue,
        { IsOptional: true } => null,
        _ => throw new ArgumentException($"No argument for the parameter {parameter.Name} of {parameter.Member.Name}"),
    };
}
