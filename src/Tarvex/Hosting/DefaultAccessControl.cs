/*
 * Accepts any type; RunConfig starts with it until the host sets another filter.
 */
namespace Tarvex;

public sealed class DefaultAccessControl : IAccessFilter
{
    public bool IsSafeType(HybType type) => true;
}
