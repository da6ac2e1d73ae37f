namespace Tarvex;

/// <summary>
/// Judges the type names a script writes. It is no security boundary: a script can reach a type without naming it.
/// </summary>
public interface IAccessFilter
{
    bool IsSafeType(HybType type);
}
