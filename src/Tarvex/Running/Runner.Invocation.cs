namespace Tarvex;

public sealed partial class Runner
{
    private HybInstance? RunInvocation(InvocationExpressionSyntax node)
    {
        var site = optCache.GetOrCreate(node, static (runner, node) => runner.DescribeCall(node));

        // The arguments come first, before even the value that the method is called on.
        var args = EvaluateAll(site.arguments.expressions);
        var instance = site.receiver is { } receiver ? NotNull(Evaluate(receiver), receiver) : site.staticType is null ? ctx._this : null;
        var owner = site.receiver is null
            ? new CallOwner(site.staticType ?? ctx.klass?.type, null, methodsVersion)
            : new CallOwner(instance!.GetHybType(), instance.parent?.GetHybType(), methodsVersion);

        if (site.lastBinding is not { } binding || !binding.Holds(owner, args))
            binding = Bind(site, owner, instance, ref args);
        else if (binding.isExtension)
            args = [instance!, .. args];

        var hasRefOrOut = site.arguments.hasRefOrOut;
        var result = binding.method.target.Invoke(instance?.TargetFor(binding.method), args, hasRefOrOut);
        if (hasRefOrOut)
            WriteBack(node.ArgumentList, args.AsSpan(binding.isExtension ? 1 : 0));
        return result;
    }

    private OptInvocationNode DescribeCall(InvocationExpressionSyntax node)
    {
        var arguments = DescribeArguments(node.ArgumentList);
        if (node.Expression is SimpleNameSyntax bareName)
            return new OptInvocationNode(bareName, ResolveGenericArgumentsFromName(bareName), arguments);
        if (node.Expression is not MemberAccessExpressionSyntax { Expression: var left, Name: var name } access)
            throw SemanticViolationException.Unsupported(node);

        var described = DescribeAccess(access);
        return new OptInvocationNode(name, ResolveGenericArgumentsFromName(name), arguments)
        {
            staticType = described.leftType,
            receiver = described.isStaticMemberAccess || left is BaseExpressionSyntax ? null : left,
            isBaseCall = left is BaseExpressionSyntax,
            calleeName = left is IdentifierNameSyntax ? left.ToString() : "",
        };
    }

    /// <summary>Chooses the overload, and turns <paramref name="args"/> into what that overload is to be given.</summary>
    private CallBinding Bind(OptInvocationNode site, CallOwner owner, HybInstance? instance, ref HybInstance[] args)
    {
        var id = site.name.Identifier.ValueText;
        var written = args;
        var candidates = site switch
        {
            { staticType: { } type } => type.GetStaticMethods(id),
            { receiver: not null } => instance!.GetMethods(id),
            { isBaseCall: true } => ResolveBaseMember(id),
            _ => ResolveLocalMember(site.name),
        };

        var isExtension = candidates.Length == 0 && site.receiver is not null;
        if (isExtension)
        {
            candidates = extResolver.GetCallablegExtensions(instance!, id);
            args = [instance!, .. args];
        }

        if (candidates.Length == 0)
            throw new NoSuchMethodException(site.calleeName, site.name.ToString());
        var method = OverloadingResolver.FindMethodWithArguments(resolver, candidates, site.genericArgs, ref args)
            ?? throw SemanticViolationException.NoMatchingOverload(site.name.ToString());

        // Resolution may swap a script object for its base part, so a call that passes one resolves every time.
        var binding = new CallBinding(method, isExtension, owner, written);
        site.lastBinding = Array.TrueForAll(written, argument => argument.isCompiledType) ? binding : null;
        return binding;
    }

    /// <summary>What a bare call may mean. It binds to the running code's class, not to the class of <c>this</c>.</summary>
    private TxMethodInfo[] ResolveLocalMember(SimpleNameSyntax node) => ctx.klass?.type.GetStaticMethods(node.Identifier.ValueText) ?? [];

    private TxMethodInfo[] ResolveBaseMember(string id) =>
        ctx.klass?.parent is { } parent ? parent.interpretKlass?.GetMethods(id) ?? parent.GetMethods(id) : [];

    private HybType[] ResolveGenericArgumentsFromName(SimpleNameSyntax name) =>
        name is GenericNameSyntax generic ? [.. generic.TypeArgumentList.Arguments.Select(ResolveType)] : [];

    private (HybInstance[] values, bool hasRefOrOut) ResolveArgumentList(BaseArgumentListSyntax node)
    {
        var arguments = DescribeArguments(node);
        return (EvaluateAll(arguments.expressions), arguments.hasRefOrOut);
    }

    private OptArgumentListNode DescribeArguments(BaseArgumentListSyntax node) => optCache.GetOrCreate(node, static (_, node) =>
        node.Arguments.FirstOrDefault(argument => argument.NameColon is not null) is { } named
            ? throw SemanticViolationException.Unsupported(named)
            : new OptArgumentListNode([.. node.Arguments.Select(argument => argument.Expression)], node.Arguments.Any(IsRefOrOut)));

    private HybInstance[] EvaluateAll(ExpressionSyntax[] expressions)
    {
        var values = expressions.Length == 0 ? [] : new HybInstance[expressions.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = Evaluate(expressions[i]);
        return values;
    }

    private void WriteBack(ArgumentListSyntax node, ReadOnlySpan<HybInstance> values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (IsRefOrOut(node.Arguments[i]))
                RunAssign(node.Arguments[i].Expression, values[i]);
        }
    }

    private static bool IsRefOrOut(ArgumentSyntax argument) => argument.RefKindKeyword.Kind() is SyntaxKind.RefKeyword or SyntaxKind.OutKeyword;
}
