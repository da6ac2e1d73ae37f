/*
 * Registers usings, classes and their members from syntax nodes that are handed over one at a
 * time. RunAsPreparse does the full load, and RunAsHotReloadMethodsOnly replaces only methods.
 * Both rely on currentClass, which a class node sets and the member nodes after it use, so a class
 * has to arrive before its members.
 */
namespace Tarvex;

public sealed partial class Runner
{
    /// <summary>The class that receives the members which a load or reload pass meets.</summary>
    private Class? currentClass;

    /// <summary>
    /// Other kinds of node, and null, are passed over.
    /// </summary>
    internal void RunAsPreparse(SyntaxNode? node)
    {
        switch (node)
        {
            case UsingDirectiveSyntax directive: AddUsing(directive); break;
            case ClassDeclarationSyntax klass: AddClass(klass); break;
            case ConstructorDeclarationSyntax constructor: AddConstructorMethod(constructor); break;
            case PropertyDeclarationSyntax property: AddProperty(property); break;
            case FieldDeclarationSyntax field: AddField(field); break;
            case MethodDeclarationSyntax method: AddMethod(method); break;
        }
    }

    /// <summary>
    /// Selects a class that is already registered instead of making one. Fields, properties and
    /// constructors are passed over, so static initializers do not run again.
    /// </summary>
    internal void RunAsHotReloadMethodsOnly(SyntaxNode? node)
    {
        switch (node)
        {
            case UsingDirectiveSyntax directive: AddUsing(directive); break;
            case ClassDeclarationSyntax klass: currentClass = ctx.types[klass.Identifier.ValueText]; break;
            case MethodDeclarationSyntax method: AddMethod(method); break;
        }
    }

    private void AddUsing(UsingDirectiveSyntax node)
    {
        var ns = node.NamespaceOrType.ToString();
        // The namespace goes to both lookup and resolver, so the two have to be kept in step.
        lookup.Add(ns);
        resolver.AddLookupNamespace(ns);
    }

    private void AddClass(ClassDeclarationSyntax node)
    {
        var id = node.Identifier.ValueText;
        if (node.Modifiers.Contains("partial"))
            throw new SemanticViolationException($"partial keyword is not supported: {id}");
        if (ctx.types.ContainsKey(id))
            throw new SemanticViolationException($"Class redefination is not supported: {id}");

        var bases = (node.BaseList?.Types ?? []).Select(entry => ResolveType(entry.Type)).ToLookup(type => type.isInterface);
        var klass = new Class(this, id, bases[false].FirstOrDefault()) { interfaces = [.. bases[true]] };
        // Checked before the class is added to ctx.types, so a refused class is not registered.
        if (bases[false].Count() > 1)
            throw new SemanticViolationException("Cannot be derived from more than 2 base classes.");

        ctx.types.Add(id, currentClass = klass);
    }

    private void AddField(FieldDeclarationSyntax node)
    {
        var klass = ClassOf(node);
        // One declaration may hold several fields, as in `int a = 1, b = 2`. Static ones are
        // initialized at once, in written order, so b can use a; initializers of instance fields
        // are not run here.
        foreach (var declarator in node.Declaration.Variables)
        {
            var field = klass.AddField(declarator.Identifier.ValueText, node, declarator);
            if (field.isStatic)
                InitializeStaticField(klass, field.id, field, declarator.Initializer);
        }
    }

    private void AddProperty(PropertyDeclarationSyntax node)
    {
        var klass = ClassOf(node);
        var property = klass.AddProperty(node.Identifier.ValueText, node);
        if (property.isStatic)
            InitializeStaticProperty(klass, property);
    }

    /// <summary>
    /// The jumps of the body are built at load time and stored with the method. An
    /// expression-bodied method has no block, so BuildJumps is then given null.
    /// </summary>
    private void AddMethod(MethodDeclarationSyntax node) =>
        ClassOf(node).AddMethod(node.Identifier.ValueText, node, BuildJumps(node.Body));

    private void AddConstructorMethod(ConstructorDeclarationSyntax node)
    {
        // A static constructor takes its own path; instance constructors are stored as methods
        // that share one id, as overloads do.
        if (node.Modifiers.IsStatic())
            AddStaticConstructor(ClassOf(node), node);
        else
            ClassOf(node).AddMethod(Class.ConstructorId, node, BuildJumps(node.Body));
    }

    private Class ClassOf(MemberDeclarationSyntax member) =>
        currentClass ?? throw new SemanticViolationException($"A member must be declared in a class: {member}");
}
