namespace Tarvex;

// A simple name is, in this order: a local, a member of `this`, a static member of the running class.
public sealed partial class Runner
{
    internal Operand ResolveId(string name) => vars?.Find(name)?.value ?? ResolveMember(name);

    private HybInstance ResolveMember(string name)
    {
        if (ctx._this is { } self && self.GetPropertyOrField(name, out var value, AccessLevel.This))
            return value;
        return ctx.klass?.type.GetStaticMember(name)?.GetValue(null) ?? throw new NoSuchMemberException(name);
    }

    /// <summary>Writes a simple name, making a local of it if it names nothing. Returns what was stored.</summary>
    private Operand UpdateVariable(string key, Operand value) =>
        vars?.Find(key) is { } local ? local.Assign(value) : UpdateMember(key, value.ToInstance());

    private HybInstance UpdateMember(string key, HybInstance value)
    {
        var stored = ctx._this?.Assign(key, value, AccessLevel.This)
            ?? ctx.klass?.type.GetStaticMember(key)?.Assign(null, value);

        if (stored is null)
            Locals.SetValue(key, value);
        return stored ?? value;
    }

    private HybInstance RunMemberAccess(MemberAccessExpressionSyntax node) => DescribeAccess(node) is { leftType: { } leftType }
        ? RunStaticMemberAccess(node, leftType)
        : ReadMember(NotNull(Evaluate(node.Expression), node.Expression), node);

    private static HybInstance RunStaticMemberAccess(MemberAccessExpressionSyntax node, HybType leftType) =>
        leftType.GetStaticPropertyOrField(NameOf(node), out var value)
            ? value
            : throw new SemanticViolationException($"No such static member: {NameOf(node)}");

    private HybInstance RunElementAccess(ElementAccessExpressionSyntax node) =>
        ReadElement(NotNull(Evaluate(node.Expression), node.Expression), ResolveArgumentList(node.ArgumentList).values);

    private OptRunMemberAccessNode DescribeAccess(MemberAccessExpressionSyntax node) => optCache.GetOrCreate(
        node,
        static (runner, node) => node.IsKind(SyntaxKind.SimpleMemberAccessExpression)
            ? new OptRunMemberAccessNode(runner.TypeNamedBy(node.Expression))
            : throw SemanticViolationException.Unsupported(node));

    /// <summary>The type that stands before a dot, if it is one. A type wins over a variable of the same name.</summary>
    private HybType? TypeNamedBy(ExpressionSyntax node) => node switch
    {
        PredefinedTypeSyntax keyword => resolver.GetType(keyword.ToString()),
        IdentifierNameSyntax name when resolver.TryGetType(name.Identifier.ValueText, out var type) => type,
        _ => null,
    };

    private static HybInstance ReadMember(HybInstance owner, MemberAccessExpressionSyntax node) =>
        owner.GetPropertyOrField(NameOf(node), out var value) ? value : throw new NoSuchMemberException(NameOf(node));

    private static HybInstance ReadElement(HybInstance owner, HybInstance[] indexes) =>
        owner.GetIndexer(indexes, out var value) ? value : throw new NoSuchMemberException("[]");

    private static HybInstance NotNull(HybInstance value, ExpressionSyntax source) =>
        value.IsNull() ? throw new NullReferenceException($"`{source}` is null") : value;

    private static string NameOf(MemberAccessExpressionSyntax node) => node.Name.Identifier.ValueText;
}
