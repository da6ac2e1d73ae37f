using System.Reflection;

namespace Tarvex;

/// <summary>A record of what a runner's sources refer to: their <c>using</c> directives and the assemblies in reach.</summary>
internal sealed class IdLookup(Assembly[] references)
{
    public List<string> usings { get; } = [];

    public Assembly[] references { get; } = references;

    public void Add(string ns) => usings.Add(ns);
}
