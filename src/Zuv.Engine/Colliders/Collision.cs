namespace Zuv.Engine;

/// <summary>Two solid boxes in contact, as one of them sees it.</summary>
public sealed record Collision(Collider Own, Collider Other);
