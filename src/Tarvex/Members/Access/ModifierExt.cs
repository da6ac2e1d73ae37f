/*
 * Looks for modifier words by comparing token text, so the match is exact and case-sensitive, and
 * an empty list contains no word.
 */
namespace Tarvex;

public static class ModifierExt
{
    public static bool Contains(this SyntaxTokenList modifiers, string word) => modifiers.Any(token => token.Text == word);

    public static bool IsStatic(this SyntaxTokenList modifiers) => modifiers.Contains("static");

    public static bool IsParams(this SyntaxTokenList modifiers) => modifiers.Contains("params");
}
