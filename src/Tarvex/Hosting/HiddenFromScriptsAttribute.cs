namespace Tarvex;

/// <summary>Script classes inherit this protected method, and its overrides, no more than a private one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenFromScriptsAttribute : Attribute;
