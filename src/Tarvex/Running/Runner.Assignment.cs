/*
 * Stores values for assignments and for arguments passed by ref or out. A plain name goes straight
 * to the variables; Locate turns other targets into a Place, a pair of delegates that read and
 * write one spot whose owner and indexes are already evaluated. LocateIn calls TryLocate again for
 * the owner, so `a.b.c` recurses down to its first part, and a change inside a struct travels back
 * out through the same places.
 */
using System.Runtime.CompilerServices;

namespace Tarvex;

// The right side of an assignment is evaluated before anything on its left.
public sealed partial class Runner
{
    private static bool IsOpAndAssignToken(SyntaxToken token) => !token.IsKind(SyntaxKind.EqualsToken);

    internal Operand RunAssign(OptAssignNode node)
    {
        var right = node.right.Compute(this);
        if (node.op is not null)
            return RunAssignWithOp(node, node.op, right);
        return node.name is { } name ? UpdateVariable(name, right) : RunAssign(node.target, right.ToInstance());
    }

    private HybInstance RunAssign(ExpressionSyntax leftNode, HybInstance right) => Locate(leftNode).Write(right);

    /// <summary>
    /// Reads the current value only after the right side has run: with x = 1, `x += (x = 3)` stores
    /// 3 + 3 = 6.
    /// </summary>
    private Operand RunAssignWithOp(OptAssignNode node, BinaryOperator op, Operand right)
    {
        if (node.name is { } name)
        {
            // A local is found once and updated in place; any other name is read as a member and
            // stored through UpdateVariable.
            return vars?.Find(name) is { } local
                ? local.Assign(op.Apply(local.value, right))
                : UpdateVariable(name, op.Apply(ResolveMember(name), right));
        }

        // One place serves both the read and the write, so `a[i++] += 1` steps i once.
        var place = Locate(node.target);
        return place.Write(op.Apply(place.Read(), right).ToInstance());
    }

    private Place Locate(ExpressionSyntax node) => TryLocate(node) ?? throw SemanticViolationException.Unsupported(node);

    /// <summary>Evaluates, once, everything that decides where a store will go.</summary>
    private Place? TryLocate(ExpressionSyntax node)
    {
        StackGuard.EnsureRoom();
        // The static arm must come before LocateMember, which would evaluate the type name as if
        // it were a value. Null means that nothing can be stored there, as with a call.
        return node switch
        {
            IdentifierNameSyntax name => LocateName(name.Identifier.ValueText),
            MemberAccessExpressionSyntax access when DescribeAccess(access).leftType is { } type => LocateStatic(access, type),
            MemberAccessExpressionSyntax access => LocateMember(access),
            ElementAccessExpressionSyntax element => LocateElement(element),
            ParenthesizedExpressionSyntax parenthesized => TryLocate(parenthesized.Expression),
            _ => null,
        };
    }

    private Place LocateName(string name) =>
        new(() => ResolveId(name).ToInstance(), value => UpdateVariable(name, value).ToInstance());

    private static Place LocateStatic(MemberAccessExpressionSyntax node, HybType type) => new(
        () => RunStaticMemberAccess(node, type),
        value => type.GetStaticMember(NameOf(node))?.Assign(null, value) ?? throw new NoSuchMemberException(NameOf(node)));

    private Place LocateMember(MemberAccessExpressionSyntax node) => LocateIn(node.Expression, owner => new Place(
        () => ReadMember(owner, node),
        value => owner.Assign(NameOf(node), value, AccessLevel.Outside) ?? throw new NoSuchMemberException(NameOf(node))));

    private Place LocateElement(ElementAccessExpressionSyntax node) => LocateIn(node.Expression, owner =>
    {
        // Evaluated here, not inside the delegates, so that a read and the write after it use the
        // same indexes.
        var indexes = ResolveArgumentList(node.ArgumentList).values;
        return new Place(() => ReadElement(owner, indexes), value => WriteElement(owner, indexes, value));
    });

    /// <summary>
    /// A place inside another value. A struct is changed on a copy that is then stored where the struct came from:
    /// its box may be shared with other variables, or be a temporary that the host handed out.
    /// </summary>
    private Place LocateIn(ExpressionSyntax ownerNode, Func<HybInstance, Place> locate)
    {
        // A null home means that the owner is only a value, such as a call's result, with nowhere
        // to store a changed copy.
        var home = TryLocate(ownerNode);
        var owner = NotNull(home?.Read() ?? Evaluate(ownerNode), ownerNode);
        if (!owner.GetHybType().isValueType)
            return locate(owner);

        var copy = HybInstance.Object(RuntimeHelpers.GetObjectValue(owner.innerObject));
        var inside = locate(copy);
        return new Place(inside.Read, value =>
        {
            if (home is null)
                throw new SemanticViolationException($"Cannot change a part of `{ownerNode}`, which is a temporary copy");

            // The copy has to change before it goes home: for `t.pos.x = 5` with a struct pos, x
            // is set on the copy and the copy is then assigned to t.pos.
            var stored = inside.Write(value);
            home.Write(copy);
            return stored;
        });
    }

    private static HybInstance WriteElement(HybInstance owner, HybInstance[] indexes, HybInstance value) =>
        owner.SetIndexer(indexes, value) ? value : throw new NoSuchMemberException("[]");

    /// <param name="Write">Returns what was stored, which is the value of an assignment.</param>
    private sealed record Place(Func<HybInstance> Read, Func<HybInstance, HybInstance> Write);
}
