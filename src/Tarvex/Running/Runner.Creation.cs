/*
 * Evaluates `new` for objects and arrays. An object's arguments are evaluated first, then its type
 * is found, the instance is made and the initializer is applied to it. ProcessInitializer picks
 * one way to add for the whole initializer: entries through the indexer, elements through Add, or
 * members by name. Arrays take their lengths either from the initializer or from the written
 * sizes.
 */
using System.Collections;

namespace Tarvex;

public sealed partial class Runner
{
    private HybInstance RunObjectCreation(ObjectCreationExpressionSyntax node)
    {
        // A creation without parentheses has no argument list and is refused.
        var (args, hasRefOrOut) = ResolveArgumentList(node.ArgumentList ?? throw SemanticViolationException.Unsupported(node));
        if (hasRefOrOut)
            throw SemanticViolationException.Unsupported(node);

        // The type is cached for the node, so a `new` in a loop resolves it once, while its
        // arguments are evaluated on each pass.
        var type = optCache.GetOrCreate(node, static (runner, node) => new OptTypeNode(runner.TypeCreatedBy(node))).type;
        // For these two delegate types the argument already is the wanted value, so it is returned
        // with no constructor call.
        if (args is [var lambda, ..] && (type.compiledType == typeof(Action) || type.compiledType == typeof(Func<int>)))
            return lambda;

        var instance = type.CreateInstance(this, args);
        if (node.Initializer is { } initializer)
            ProcessInitializer(instance, initializer);
        return instance;
    }

    private HybType TypeCreatedBy(ObjectCreationExpressionSyntax node)
    {
        if (node.Type is not GenericNameSyntax generic)
            return ResolveType(node.Type);

        // The definition is looked up by name and arity, so `Dictionary<string, int>` asks for
        // Dictionary with 2 and is then closed over its arguments.
        var definition = resolver.GetGenericType(generic.Identifier.ValueText, generic.Arity);
        return definition?.MakeGenericType(ResolveGenericArgumentsFromName(generic))
            ?? throw TypeResolver.Unrecognized(generic.ToString());
    }

    private void ProcessInitializer(HybInstance inst, InitializerExpressionSyntax init)
    {
        // The indexer test comes first because a dictionary is enumerable and has Add too. A list
        // also has an indexer, but `{ 1, 2 }` starts with neither an assignment nor a nested
        // initializer, so it goes to AddElement.
        Action<HybInstance, ExpressionSyntax> add =
            IsDictionaryAddible(inst, init) ? AddEntry : IsArrayAddible(inst) ? AddElement : SetMember;
        foreach (var expression in init.Expressions)
            add(inst, expression);
    }

    /// <summary>
    /// Only the first expression is looked at, and an empty initializer fails the pattern.
    /// </summary>
    private static bool IsDictionaryAddible(HybInstance obj, InitializerExpressionSyntax init) =>
        init.Expressions is [AssignmentExpressionSyntax or InitializerExpressionSyntax, ..]
        && obj.GetSetIndexerMethod() is not null;

    private static bool IsArrayAddible(HybInstance obj) =>
        typeof(IEnumerable).IsAssignableFrom(obj.GetHybType()) && obj.GetMethods("Add").Length > 0;

    private void AddEntry(HybInstance inst, ExpressionSyntax node)
    {
        switch (node)
        {
            case AssignmentExpressionSyntax { Left: ImplicitElementAccessSyntax index } assignment:
                // The value is evaluated before the index, in the same order as in an ordinary
                // assignment.
                var assigned = Evaluate(assignment.Right);
                WriteElement(inst, ResolveArgumentList(index.ArgumentList).values, assigned);
                break;
            case InitializerExpressionSyntax { Expressions: [var key, var value] }:
                // Goes through the indexer and not Add, so in a dictionary a repeated key replaces
                // the earlier value.
                WriteElement(inst, [Evaluate(key)], Evaluate(value));
                break;
            default:
                // Having an indexer, as a vector does, must not cost a type its `{ X = 1 }`.
                SetMember(inst, node);
                break;
        }
    }

    private void AddElement(HybInstance inst, ExpressionSyntax node)
    {
        // An assignment is refused before it is evaluated, since it would otherwise run as a store
        // to a variable.
        HybInstance[] args = [node is AssignmentExpressionSyntax ? throw MalformedInitializer() : Evaluate(node)];
        // The overload is chosen for each element, as elements may differ in type; resolution may
        // also replace args.
        var add = OverloadingResolver.FindMethodWithArguments(resolver, inst.GetMethods("Add"), [], ref args)
            ?? throw SemanticViolationException.NoMatchingOverload("Add");
        add.target.Invoke(inst, args);
    }

    private void SetMember(HybInstance inst, ExpressionSyntax node)
    {
        // Only `Name = value` is accepted. The name is the text of the left side, which is not
        // evaluated.
        if (node is not AssignmentExpressionSyntax assignment || IsOpAndAssignToken(assignment.OperatorToken))
            throw MalformedInitializer();
        if (inst.Assign(assignment.Left.ToString(), Evaluate(assignment.Right), AccessLevel.Outside) is null)
            throw new SemanticViolationException($"No such member: {assignment.Left}");
    }

    private HybInstance RunArrayCreation(ArrayCreationExpressionSyntax node)
    {
        var elementType = ResolveType(node.Type.ElementType).Unwrap();
        var ranks = node.Type.RankSpecifiers;

        if (node.Initializer is { Expressions: var elements } && ranks is [{ Rank: 1 }])
        {
            // The length is the number of elements: `new int[] { 4, 5 }` makes an array of 2.
            var array = Array.CreateInstance(elementType, elements.Count);
            for (var i = 0; i < elements.Count; i++)
                array.SetValue(Evaluate(elements[i]).Unwrap(), i);
            return HybInstance.Object(array);
        }

        // The sizes of all rank specifiers form one list: `new int[2, 3]` gives 2 and 3, hence a
        // two-dimensional array. `new int[2][]` contains an omitted size and is refused below.
        ExpressionSyntax[] sizes = [.. ranks.SelectMany(rank => rank.Sizes)];
        if (node.Initializer is not null || Array.Exists(sizes, size => size is OmittedArraySizeExpressionSyntax))
            throw SemanticViolationException.Unsupported(node);

        var lengths = Array.ConvertAll(sizes, size => NotNull(Evaluate(size), size).Cast<int>().Int32Value);
        return HybInstance.Object(Array.CreateInstance(elementType, lengths));
    }

    private static SemanticViolationException MalformedInitializer() => new("");
}
