namespace Tarvex;

internal sealed record OptLiteralNode(HybInstance value) : OptNodeBase;

internal sealed record OptTypeNode(HybType type) : OptNodeBase;

internal sealed record OptCastNode(HybType type) : OptNodeBase;

internal sealed record OptTypeofNode(HybType type) : OptNodeBase;

internal sealed record OptLocalDeclarationNode(HybType? type) : OptNodeBase
{
    public bool isVar => type is null;
}

/// <param name="leftType">The type that the left side names, if it names one.</param>
internal sealed record OptRunMemberAccessNode(HybType? leftType) : OptNodeBase
{
    public bool isStaticMemberAccess => leftType is not null;
}

internal sealed record OptBlockNode(SyntaxNode[] children) : OptNodeBase;

/// <param name="labels">In the order they are tried: <c>default</c> last.</param>
internal sealed record OptSwitchNode(SwitchLabelSyntax[] labels) : OptNodeBase;

internal sealed record OptGotoNode(JumpDestination destination) : OptNodeBase;

internal sealed record OptArgumentListNode(ExpressionSyntax[] expressions, bool hasRefOrOut) : OptNodeBase;

/// <param name="converter">The <c>ConvertF</c> or <c>ConvertA</c> that makes the lambda's typed delegate.</param>
internal sealed record OptLambdaNode(ScriptParameter[] parameters, BlockSyntax body, HybType? resultType, Func<LambdaBody, Delegate> converter)
    : OptNodeBase;
