/*
 * Runs each sample script twice, once compiled by Roslyn into an assembly in memory and once
 * through the interpreter, and requires both to say the same things in the same order. The
 * compiled run supplies the expected list, so C# itself is the measure here.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tarvex.Tests;

public class CompilerAgreementTests
{
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    public static TheoryData<string> SampleNames => [.. Samples.ByName.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void A_script_says_what_it_would_say_compiled(string name)
    {
        var expected = PlayCompiled(Samples.ByName[name]);

        // Two empty lists are equal, so a sample that said nothing would pass without comparing
        // anything.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, Script.Play(Script.Load(Samples.ByName[name])));
    }

    private static List<string> PlayCompiled(string source)
    {
        // In a namespace that no script uses, so that the interpreter cannot find the compiled classes.
        var tree = CSharpSyntaxTree.ParseText($"namespace Compiled; {Script.Usings}{source}");
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary);
        using var image = new MemoryStream();
        var result = CSharpCompilation.Create("Sample", [tree], References, options).Emit(image);
        // Warnings are let through. An error has to stop the test here, as there would be no
        // assembly to load below.
        Assert.Empty(result.Diagnostics.Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var stage = (Stage)Assembly.Load(image.ToArray()).CreateInstance("Compiled.Main")!;
        stage.GetType().GetMethod("Run")!.Invoke(stage, null);
        return stage.Said;
    }
}
