namespace Tarvex;

public sealed partial class Runner
{
    public HybInstance? RunMethod(TxMethodInfo method, HybInstance[] args) => RunMethod(ctx._this, method, args);

    /// <param name="hasRefOrOut">Asks for the <c>ref</c> and <c>out</c> parameters to be copied back into the arguments.</param>
    /// <returns>What the method returned; if it returned nothing, what the last script call within it did, or null.</returns>
    public HybInstance? RunMethod(HybInstance? _this, TxMethodInfo method, HybInstance[] args, bool hasRefOrOut = false)
    {
        var scope = BindParameters(method.parameters, args);
        if (method.isIterator)
            return ret = HybInstance.Object(new TxEnumerator(this, method, _this, scope));

        using var activation = Enter(method.declaringClass, _this, scope, method);
        if (method.declaration is ConstructorDeclarationSyntax constructor && !method.isStatic)
            RunConstructorInitializer(method.declaringClass!, constructor.Initializer);

        var result = RunBody(method.preparedBody, scope, method.returnType);
        if (hasRefOrOut)
            CopyOut(method.parameters, scope, args);
        return result;
    }

    /// <summary>Runs the first constructor that fits. A class without any takes whatever arguments it is given.</summary>
    internal void RunConstructor(Class klass, HybInstance instance, HybInstance[] args)
    {
        if (klass.GetConstructors() is not [_, ..] constructors)
            return;

        var chosen = OverloadingResolver.FindMethodWithArguments(resolver, constructors, [], ref args)
            ?? throw SemanticViolationException.NoMatchingOverload(klass.id);
        chosen.target.Invoke(instance, args);
    }

    /// <param name="args">Empty for a getter, the assigned value for a setter.</param>
    internal HybInstance? RunAccessor(SyntaxNode body, HybType type, HybInstance[] args)
    {
        var scope = new VarFrame(null);
        if (args is [var value])
            scope.SetValue("value", value, type);

        using var activation = Enter(ctx.klass, ctx._this, scope);
        return RunBody(PrepareStatement(body), scope, type);
    }

    /// <summary>Runs a block or an arrow clause, inside an <see cref="Activation"/>.</summary>
    private HybInstance? RunBody(OptStatement body, VarFrame? scope, HybType? resultType)
    {
        ret = null;
        if (body is OptBlockNode block)
            RunBlock(block, scope, pc: 0);
        else
            ret = RunArrowExpressionClause((OptExpressionStatement)body, scope);

        if (halt is HaltType.Break or HaltType.Continue)
            throw new SemanticViolationException("There is no loop to break out of or to continue");
        return ret is not null && resultType is not null ? resultType.Coerce(ret) : ret;
    }

    private HybInstance? RunArrowExpressionClause(OptExpressionStatement node, VarFrame? vf)
    {
        ctx.lastNode = node.syntax;
        using var scope = Open(vf);
        return node.expression.Run(this);
    }

    private void RunConstructorInitializer(Class klass, ConstructorInitializerSyntax? node)
    {
        var next = node.IsKind(SyntaxKind.ThisConstructorInitializer) ? klass : klass.parent?.interpretKlass;
        var args = node is null ? [] : ResolveArgumentList(node.ArgumentList).values;

        if (next is not null)
            RunConstructor(next, ResolveThis(), args);
        else if (args.Length > 0)
            throw SemanticViolationException.Unsupported(node!); // A compiled base part exists already.
    }

    private VarFrame BindParameters(ScriptParameter[] parameters, HybInstance[] args)
    {
        var scope = new VarFrame(null);
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var value = parameter.isParams ? HybInstance.ObjectArray([.. args.Skip(i)])
                : i < args.Length ? args[i]
                : DefaultOf(parameter);
            scope.SetValue(parameter.name, value, parameter.type);
        }

        return scope;
    }

    // Evaluated in the caller's scope, before the method's own check of the stack.
    private HybInstance DefaultOf(ScriptParameter parameter)
    {
        StackGuard.EnsureRoom();
        return Evaluate(parameter.defaultValue);
    }

    private static void CopyOut(ScriptParameter[] parameters, VarFrame scope, HybInstance[] args)
    {
        for (var i = 0; i < Math.Min(parameters.Length, args.Length); i++)
        {
            if (parameters[i].isRefOrOut && scope.TryGetValue(parameters[i].name, out var value))
                args[i] = value;
        }
    }
}
