/*
 * Runs method calls and evaluates argument lists, also for object creation and indexers.
 * RunInvocation describes a call once and keeps the CallSite on its node, then evaluates the
 * arguments and the receiver on each run. It reuses the site's last binding if that still holds
 * and otherwise has Bind choose an overload. After the call, ref and out arguments are assigned
 * back to their expressions.
 */
namespace Tarvex;

public sealed partial class Runner
{
    internal HybInstance? RunInvocation(OptInvocationNode node)
    {
        var site = node.site ??= DescribeCall(node.syntax);

        // The arguments come first, before even the value that the method is called on.
        var args = EvaluateAll(site.arguments.expressions);
        // A null receiver therefore fails only after the arguments have run. Static, bare and
        // `base` calls have no receiver expression.
        var receiver = site.receiver is null ? null : NotNull(site.receiver.Evaluate(this), site.left!);
        // Bare and `base` calls run on the current `this`, which may be null; a call through a
        // type name gets no instance.
        var instance = receiver ?? (site.staticType is null ? ctx._this : null);
        // What a binding depends on besides its arguments. Holds is given this to tell whether the
        // last choice still applies.
        var owner = new CallOwner(
            receiver?.GetHybType() ?? site.staticType ?? ctx.klass?.type, receiver?.parent?.GetHybType(), methodsVersion);

        if (site.lastBinding is not { } binding || !binding.Holds(owner, args))
            binding = Bind(site, owner, receiver, ref args);
        else if (binding.isExtension)
            args = [receiver!, .. args];

        var hasRefOrOut = site.arguments.hasRefOrOut;
        var result = binding.method.target.Invoke(instance?.TargetFor(binding.method), args, hasRefOrOut);
        // An extension's receiver has no written argument, so it is cut off: for `x.F(ref y)` args
        // is [x, y], and y then lines up with written argument 0.
        if (hasRefOrOut)
            WriteBack(node.syntax.ArgumentList, args.AsSpan(binding.isExtension ? 1 : 0));
        return result;
    }

    private CallSite DescribeCall(InvocationExpressionSyntax node)
    {
        var arguments = DescribeArguments(node.ArgumentList);
        // Only `F()` and `left.F()` are understood; a call on a call's result, `f()()`, is
        // refused.
        if (node.Expression is SimpleNameSyntax bareName)
            return new CallSite(bareName, ResolveGenericArgumentsFromName(bareName), arguments);
        if (node.Expression is not MemberAccessExpressionSyntax { Expression: var left, Name: var name } access)
            throw SemanticViolationException.Unsupported(node);

        var described = DescribeAccess(access);
        // For `base` the receiver stays null but left is set, which is how Bind tells `base.F()`
        // from a bare `F()`.
        return new CallSite(name, ResolveGenericArgumentsFromName(name), arguments)
        {
            staticType = described.leftType,
            receiver = described.isStaticMemberAccess || left is BaseExpressionSyntax ? null : Prepare(left),
            left = left,
        };
    }

    /// <summary>Chooses the overload, and turns <paramref name="args"/> into what that overload is to be given.</summary>
    private CallBinding Bind(CallSite site, CallOwner owner, HybInstance? receiver, ref HybInstance[] args)
    {
        var id = site.name.Identifier.ValueText;
        // Kept because resolution may replace args, while the next call is compared with its
        // arguments as they were evaluated.
        var written = args;
        var candidates = receiver?.GetMethods(id)
            ?? site.staticType?.GetStaticMethods(id)
            ?? (site.left is BaseExpressionSyntax ? ResolveBaseMember(id) : ResolveLocalMember(site.name));

        // Extensions are tried only when the receiver has no method of that name; one with
        // unsuitable overloads does not fall through to them.
        var isExtension = candidates.Length == 0 && receiver is not null;
        if (isExtension)
        {
            candidates = extResolver.GetCallablegExtensions(receiver!, id);
            args = [receiver!, .. args];
        }

        if (candidates.Length == 0)
            throw new NoSuchMethodException(site.left is IdentifierNameSyntax ? $"{site.left}" : "", site.name.ToString());
        var method = OverloadingResolver.FindMethodWithArguments(resolver, candidates, site.genericArgs, ref args)
            ?? throw SemanticViolationException.NoMatchingOverload(site.name.ToString());

        // Resolution may swap a script object for its base part, so a call that passes one resolves every time.
        var binding = new CallBinding(method, isExtension, owner, written);
        // A call without arguments passes this test as well, so its binding is kept.
        site.lastBinding = Array.TrueForAll(written, argument => argument.isCompiledType) ? binding : null;
        return binding;
    }

    /// <summary>What a bare call may mean. It binds to the running code's class, not to the class of <c>this</c>.</summary>
    private TxMethodInfo[] ResolveLocalMember(SimpleNameSyntax node) =>
        ctx.klass?.type.GetStaticMethods(node.Identifier.ValueText) ?? [];

    /// <summary>
    /// Starts from the parent of the running class, not of the class of `this`. A script parent is
    /// asked through its interpretKlass; without a parent the result is empty.
    /// </summary>
    private TxMethodInfo[] ResolveBaseMember(string id) =>
        ctx.klass?.parent is { } parent ? parent.interpretKlass?.GetMethods(id) ?? parent.GetMethods(id) : [];

    private HybType[] ResolveGenericArgumentsFromName(SimpleNameSyntax name) =>
        name is GenericNameSyntax generic ? [.. generic.TypeArgumentList.Arguments.Select(ResolveType)] : [];

    private (HybInstance[] values, bool hasRefOrOut) ResolveArgumentList(BaseArgumentListSyntax node)
    {
        var arguments = DescribeArguments(node);
        return (EvaluateAll(arguments.expressions), arguments.hasRefOrOut);
    }

    /// <summary>
    /// Described once for each list node. Named arguments are refused, as values are matched to
    /// parameters by position.
    /// </summary>
    private OptArgumentListNode DescribeArguments(BaseArgumentListSyntax node) => optCache.GetOrCreate(
        node,
        static (runner, node) => node.Arguments.FirstOrDefault(argument => argument.NameColon is not null) is { } named
            ? throw SemanticViolationException.Unsupported(named)
            : new OptArgumentListNode(
                [.. node.Arguments.Select(argument => runner.Prepare(argument.Expression))], node.Arguments.Any(IsRefOrOut)));

    private HybInstance[] EvaluateAll(OptExpression[] expressions)
    {
        // Each call with arguments needs an array of its own, since the callee may write ref and
        // out values into it and calls may nest.
        var values = expressions.Length == 0 ? [] : new HybInstance[expressions.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = expressions[i].Evaluate(this);
        return values;
    }

    private void WriteBack(ArgumentListSyntax node, ReadOnlySpan<HybInstance> values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            // Runs from left to right, so if two arguments name the same variable, the later one's
            // value remains.
            if (IsRefOrOut(node.Arguments[i]))
                RunAssign(node.Arguments[i].Expression, values[i]);
        }
    }

    /// <summary>
    /// An `in` argument does not count, as nothing is written back for it.
    /// </summary>
    private static bool IsRefOrOut(ArgumentSyntax argument) =>
        argument.RefKindKeyword.Kind() is SyntaxKind.RefKeyword or SyntaxKind.OutKeyword;
}
