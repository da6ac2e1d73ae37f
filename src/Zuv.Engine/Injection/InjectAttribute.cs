namespace Zuv.Engine;

/// <summary>Marks a method that the container calls with the services it names, a base class's first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
