using System.Collections;
using System.Reflection;

namespace Tarvex;

public sealed class TxMethodInfo : TxMemberInfo
{
    public TxMethodInfo(Runner runner, string id, HybType declaringType, BaseMethodDeclarationSyntax declaration)
        : base(id, declaringType, declaration.Modifiers)
    {
        this.declaration = declaration;
        signature = MemberSignature.GetSignature(runner.resolver, id, declaration);
        target = new Invokable(this, runner, declaration);
        body = declaration.Body ?? (SyntaxNode?)declaration.ExpressionBody;
        parameters = ScriptParameter.ReadAll(runner.resolver, declaration.ParameterList);
        isVaArg = parameters is [.., { isParams: true }];
        returnType = declaration is MethodDeclarationSyntax method ? runner.resolver.GetType(method.ReturnType.ToString()) : null;
        isIterator = returnType?.compiledType == typeof(IEnumerator) && body is BlockSyntax block && !OnlyReturnsAnother(block);
    }

    public TxMethodInfo(MethodInfo method) : base(method, method.IsStatic, AccessModifierParser.Get(method))
    {
        signature = MemberSignature.GetSignature(method);
        target = new Invokable(method);
        returnType = HybTypeCache.GetHybType(method.ReturnType);
        isVaArg = target.compiledParameters is [.., var last] && last.IsDefined(typeof(ParamArrayAttribute));
    }

    public Invokable target { get; }

    /// <summary>Null for a compiled method.</summary>
    public BaseMethodDeclarationSyntax? declaration { get; }

    public bool isVaArg { get; }

    /// <summary>Null for a constructor.</summary>
    public HybType? returnType { get; }

    public JumpDestination[] jumps { get; internal init; } = [];

    /// <summary>A script method's block or arrow clause.</summary>
    internal SyntaxNode? body { get; }

    internal OptStatement preparedBody => field ??= declaringClass!.runner.PrepareStatement(
        body ?? throw new SemanticViolationException($"Method has no body: {id}"));

    internal ScriptParameter[] parameters { get; } = [];

    /// <summary>Of either kind of method; a by-reference parameter counts as the type it refers to.</summary>
    internal HybType[] parameterTypes => field ??= target.isCompiled
        ? Array.ConvertAll(target.compiledParameters, parameter => HybTypeCache.GetHybType(parameter.PassedType()))
        : Array.ConvertAll(parameters, parameter => parameter.type);

    /// <summary>A call makes a <see cref="TxEnumerator"/> in place of running the body.</summary>
    internal bool isIterator { get; }

    public Type[] GetGenericArgumentsFromDefinition() => target.compiledMethod is { IsGenericMethod: true } method
        ? method.GetGenericMethodDefinition().GetGenericArguments()
        : [];

    public TxMethodInfo MakeGenericMethod(HybType[] genericArgs) => target.compiledMethod is { } method
        ? new TxMethodInfo(method.MakeGenericMethod(genericArgs.AsTypeArguments()))
        : throw new NotImplementedException($"A script method cannot be generic: {id}");

    // `IEnumerator Intro() { return Fade(1); }` hands on an enumerator; run as an iterator it would yield nothing.
    private static bool OnlyReturnsAnother(BlockSyntax body)
    {
        var statements = body.DescendantNodes(node => node is not AnonymousFunctionExpressionSyntax).ToList();
        return statements.Exists(node => node is ReturnStatementSyntax { Expression: not null })
            && !statements.Exists(node => node is YieldStatementSyntax);
    }
}
