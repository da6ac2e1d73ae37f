namespace Tarvex;

internal static class SourceParser
{
    private const string ParserOutOfStack = "CS8078";

    // Bytes. The worst nesting measured takes the parser about 1 KB for each character.
    private const long StackPerCharacter = 2 << 10;
    private const long SmallestStack = 1 << 20;
    private const long LargestStack = 1 << 30;

    /// <summary>Parses leniently: whatever the parser recovers from is kept as it was parsed.</summary>
    public static CompilationUnitSyntax Parse(string source, SourceCodeKind kind)
    {
        // The parser guards only some of its recursions: `((((((…` would overflow the caller's stack and end the process.
        // So it gets a stack of its own that this text cannot fill. The pages it does not touch cost nothing.
        var parsing = new Task<CompilationUnitSyntax>(() => ParseHere(source, kind));
        var stackSize = (int)Math.Min(SmallestStack + source.Length * StackPerCharacter, LargestStack);
        var thread = new Thread(parsing.RunSynchronously, stackSize) { IsBackground = true, Name = "Script parser" };
        thread.Start();
        thread.Join();
        return parsing.GetAwaiter().GetResult();
    }

    private static CompilationUnitSyntax ParseHere(string source, SourceCodeKind kind)
    {
        var tree = CSharpSyntaxTree.ParseText(source, CSharpParseOptions.Default.WithKind(kind));

        // Where it does notice, the parser gives up on the whole text and hands back what looks like an empty source.
        if (tree.GetDiagnostics().Any(diagnostic => diagnostic.Id == ParserOutOfStack))
            throw StackGuard.TooDeep();

        return tree.GetCompilationUnitRoot();
    }
}
