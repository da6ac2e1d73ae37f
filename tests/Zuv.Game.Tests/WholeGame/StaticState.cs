using System.CodeDom.Compiler;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuv.Game.Tests.WholeGame;

/// <summary>
/// What every static field of the engine and the game holds at one moment, told deeply enough to show what one run
/// leaves behind for the next: a scalar by its value, a collection by its count, a list of handlers by its length.
/// An object is told by its type, and by its own fields too where the next run still holds the very same object.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] _assemblies = [typeof(Runtime).Assembly, typeof(ZuvGame).Assembly];

    private readonly Dictionary<string, Holding> _fields;

    private StaticState(Dictionary<string, Holding> fields) => _fields = fields;

    /// <summary>The names of the fields, as <see cref="Change.Field"/> gives them.</summary>
    public IEnumerable<string> Fields => _fields.Keys;

    /// <summary>Static fields that can't be read at all: those of a generic type, which has one set for each use.</summary>
    public static IEnumerable<string> Unreadable =>
        Candidates().Where(candidate => candidate.DeclaringType!.ContainsGenericParameters).Select(NameOf);

    public static StaticState Capture() => new(Candidates()
        .Where(field => !field.DeclaringType!.ContainsGenericParameters)
        .ToDictionary(NameOf, field => Holding.Of(field.GetValue(null))));

    public IEnumerable<Change> ChangesSince(StaticState earlier) =>
        from field in _fields
        let before = earlier._fields.GetValueOrDefault(field.Key)
        where before != null
        let isSameObject = before.Value is { } value && ReferenceEquals(value, field.Value.Value)
        let then = isSameObject ? before.Detail : before.Outline
        let now = isSameObject ? field.Value.Detail : field.Value.Outline
        where then != now
        select new Change(field.Key, then, now);

    // Constants can't change, and what a compiler or a code generator keeps for itself (a lambda that captures nothing,
    // the data behind a collection expression, a serializer's description of a type) is the same for every run.
    private static IEnumerable<FieldInfo> Candidates() =>
        from assembly in _assemblies
        from type in assembly.GetTypes()
        where !IsGenerated(type)
        from field in type.GetFields(Declared)
        where !field.IsLiteral && !field.IsDefined(typeof(GeneratedCodeAttribute))
        select field;

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.IsDefined(typeof(GeneratedCodeAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    // A property's hidden field goes by the property's name.
    private static string NameOf(FieldInfo field)
    {
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return $"{field.DeclaringType!.FullName!.Replace('+', '.')}.{name}";
    }

    public sealed record Change(string Field, string Then, string Now)
    {
        public override string ToString() => $"{Field}: {Then} at the first start, {Now} at the next";
    }

    /// <param name="Outline">What tells it from another object.</param>
    /// <param name="Detail">What tells it from itself at another time.</param>
    private sealed record Holding(object? Value, string Outline, string Detail)
    {
        public static Holding Of(object? value) =>
            new(value, Describe(value, withFields: false), Describe(value, withFields: true));

        private static string Describe(object? value, bool withFields) => value switch
        {
            null => "null",
            string text => $"\"{text.ReplaceLineEndings("\\n")}\"",
            Type type => type.Name,
            Delegate handlers => $"{handlers.GetInvocationList().Length} handler(s)",
            Array array => $"{array.Length} items, {array.Cast<object?>().Count(IsSet)} set",
            _ when CountOf(value) is { } count => $"{count} items",
            IFormattable scalar when value.GetType().IsPrimitive || value is Enum =>
                scalar.ToString(null, CultureInfo.InvariantCulture),
            _ when value.GetType() is { IsValueType: true } type && HasOwnText(type) => value.ToString()!,
            _ when withFields || value.GetType().IsValueType => WithFields(value),
            _ => value.GetType().Name,
        };

        private static string WithFields(object value)
        {
            var fields = new List<string>();
            for (var type = value.GetType(); type != null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (field.DeclaringType == type)
                        fields.Add($"{field.Name} = {Describe(field.GetValue(value), withFields: false)}");
                }
            }

            return $"{value.GetType().Name} {{ {string.Join(", ", fields)} }}";
        }

        private static bool IsSet(object? element) =>
            element != null && !(element.GetType().IsValueType && element.Equals(Activator.CreateInstance(element.GetType())));

        private static bool HasOwnText(Type type) =>
            type.GetMethod(nameof(ToString), Type.EmptyTypes)?.DeclaringType is { } declarer && declarer != typeof(ValueType);

        // Whatever holds things and says how many, whether or not it is one of the standard collections.
        private static int? CountOf(object value) => value is ICollection collection
            ? collection.Count
            : value.GetType().GetProperties()
                .FirstOrDefault(property => property is { Name: nameof(ICollection.Count), CanRead: true }
                    && property.PropertyType == typeof(int) && property.GetIndexParameters().Length == 0)
                ?.GetValue(value) as int?;
    }
}
