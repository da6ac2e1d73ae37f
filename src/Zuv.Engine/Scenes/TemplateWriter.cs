/*
 * Turns a live node tree into indented JSON text. Each call makes its own writer, whose only state
 * is the root, and walks down from there, passing every component through a comparison with a
 * newly made object of its type. Members that differ are written by kind, recursing into lists and
 * plain objects. References to engine objects become names, checked against the root's tree first.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Engine;

/// <summary>
/// Stores a tree in the form that <see cref="TemplateReader"/> reads. Of an object it keeps the members that anyone may
/// set and the <see cref="StoredAttribute"/> fields, where they differ from a new object's.
/// </summary>
public sealed class TemplateWriter
{
    private static readonly JsonSerializerOptions _readable = new(Json.Options) { WriteIndented = true, NewLine = "\n" };

    private readonly Node _root;

    private TemplateWriter(Node root) => _root = root;

    /// <exception cref="NotSupportedException">Something in the tree could not be read back.</exception>
    public static string Write(Node root) => new TemplateWriter(root).WriteNode(root).ToJsonString(_readable);

    /// <summary>
    /// A canvas anywhere among the live descendants fails the whole write, since each child comes
    /// through here too.
    /// </summary>
    private JsonObject WriteNode(Node node) => node is RectNode
        ? throw new NotSupportedException($"{node} can't be stored: canvases are built in code.")
        : new JsonObject
        {
            ["name"] = node.Name,
            ["position"] = WritePlain(node.LocalPosition),
            ["scale"] = WritePlain(node.LocalScale),
            ["angle"] = node.Angle,
            ["active"] = node.Active,
            ["layer"] = node.Layer,
            ["components"] = new JsonArray(
                [.. node.Components.Where(component => !component.IsDestroyed).Select(WriteComponent)]),
            ["children"] = new JsonArray([.. node.Children.Where(child => !child.IsDestroyed).Select(WriteNode)]),
        };

    private JsonObject WriteComponent(Component component)
    {
        var json = WriteMembers(component);
        // A component's name isn't stored with it; Remove does nothing where the comparison
        // already left it out.
        json.Remove(nameof(Component.Name));
        json.Insert(0, "type", component.GetType().Name);
        return json;
    }

    private JsonObject WriteMembers(object source)
    {
        // Only a public constructor without parameters is found, and it runs once for each object
        // written.
        var untouched = source.GetType().GetConstructor(Type.EmptyTypes)?.Invoke(null)
            ?? throw new NotSupportedException($"A {source.GetType().Name} can't be stored: it takes arguments to make one.");
        (source as ISerializationCallbacks)?.OnBeforeSerialize();

        var json = new JsonObject();
        foreach (var (name, type, read) in MembersOf(source.GetType()))
        {
            // Equals compares numbers and strings by value but lists by reference, so an empty
            // list that each object makes for itself is still written.
            if (!Equals(read(source), read(untouched)))
                json[name] = WriteValue(type, read(source));
        }

        return json;
    }

    private static IEnumerable<(string Name, Type Type, Func<object, object?> Read)> MembersOf(Type? type)
    {
        // Reflection on a derived type leaves out its bases' private fields, so each type up the
        // chain is asked in turn.
        for (; type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(TemplateReader.OwnMembers))
            {
                if (field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(StoredAttribute)))
                    yield return (field.Name, field.FieldType, field.GetValue);
            }

            foreach (var property in type.GetProperties(TemplateReader.OwnMembers))
            {
                if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
                    yield return (property.Name, property.PropertyType, property.GetValue);
            }
        }
    }

    /// <summary>
    /// Order matters: an enum is also a ValueType, and a string also an IEnumerable, so each is
    /// caught before the broader case. A reference whose type is exactly the declared one needs
    /// only its name.
    /// </summary>
    private JsonNode? WriteValue(Type declared, object? value) => value switch
    {
        null or EngineObject { IsDestroyed: true } => null,
        EngineObject target when target.GetType() == declared => NameOf(target),
        EngineObject target => new JsonObject { ["type"] = target.GetType().Name, ["name"] = NameOf(target) },
        Enum => value.ToString(),
        string or ValueType => WritePlain(value),
        IList items => WriteList(TemplateReader.ItemTypeOf(declared), items),
        IEnumerable and not ISerializationCallbacks =>
            throw new NotSupportedException($"A {declared.Name} can't be stored: only lists can."),
        _ => WriteMembers(value),
    };

    /// <summary>
    /// Null and destroyed items stay as null, so the others keep their index.
    /// </summary>
    private JsonArray WriteList(Type itemType, IList items) =>
        new([.. items.Cast<object?>().Select(item => WriteValue(itemType, item))]);

    private static JsonNode? WritePlain(object value) => JsonSerializer.SerializeToNode(value, Json.Options);

    private string NameOf(EngineObject target)
    {
        var node = target as Node ?? (target as Component)?.Node;
        // The first node of that name in the tree must be this one: of two called "Door", only the
        // first can be referred to, and a node outside the tree can't be.
        var leadsBack = node == null ? target.Name != "" : _root.Tree().FirstOrDefault(other => other.Name == node.Name) == node;
        return leadsBack
            ? target.Name
            : throw new NotSupportedException($"{target} can't be stored: its name would not lead back to it.");
    }
}
