namespace Tarvex;

/// <param name="labels">In the order they are tried: <c>default</c> last.</param>
internal sealed record OptSwitchNode(SwitchLabelSyntax[] labels) : OptNodeBase;
