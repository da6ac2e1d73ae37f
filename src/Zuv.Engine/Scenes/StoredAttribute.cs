namespace Zuv.Engine;

/// <summary>Has <see cref="TemplateWriter"/> store a field that isn't public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
