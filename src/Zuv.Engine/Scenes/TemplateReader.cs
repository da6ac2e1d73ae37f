/*
 * Turns JSON into a node tree in two passes. Parse reads the text once, and each Build then runs a
 * new reader over the kept root, so copies share neither nodes nor name table. ReadNode makes the
 * nodes and attaches empty components, queueing each with its JSON; Fill then sets their members
 * by reflection, while ReadValue picks the conversion and recurses into lists and nested objects.
 * The tree is in no scene meanwhile, so its components are injected and created only later, with
 * their members already set.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Zuv.Engine;

/// <summary>
/// Builds a tree from the JSON template form. A node has a <c>name</c> and may have a <c>position</c>, <c>scale</c>,
/// <c>angle</c>, <c>active</c>, <c>layer</c>, <c>components</c> and <c>children</c>. A component has a <c>type</c> and
/// its members, whose names match whatever their case and leading underscore. An asset is written as its resource
/// path; a node, or a component, as its node's name. Where the member's type doesn't say which of these it is, the
/// reference is an object with a <c>type</c> and a <c>name</c>.
/// </summary>
internal sealed class TemplateReader(AssetLibrary assets)
{
    /// <summary>
    /// Reflection on a derived class leaves out its bases' private fields, so FindMember takes one
    /// class at a time and climbs.
    /// </summary>
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Node> _nodesByName = [];
    private readonly List<(Component Component, JsonElement Members)> _unfilled = [];

    public static Template Parse(byte[] json, AssetLibrary assets)
    {
        var root = JsonElement.Parse(Json.WithoutByteOrderMark(json));
        // Malformed JSON fails in Parse, but an unknown component, member or reference fails only
        // when the template is built.
        return new Template(() => new TemplateReader(assets).Read(root));
    }

    /// <summary>
    /// Both int[] and List&lt;int&gt; give int; a type with no type argument, or several, throws.
    /// </summary>
    public static Type ItemTypeOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments.Single();

    private Node Read(JsonElement root)
    {
        // Members are filled once every node exists, so that they can refer forwards.
        var node = ReadNode(root);
        // Only a component's own "type" is dropped here; in a nested plain object it counts as a
        // member.
        foreach (var (component, members) in _unfilled)
            Fill(component, members.EnumerateObject().Where(member => member.Name != "type"));
        return node;
    }

    private Node ReadNode(JsonElement json)
    {
        var node = new Node(Optional(json, "name", "Node"))
        {
            LocalPosition = Optional(json, "position", Vector3.Zero),
            LocalScale = Optional(json, "scale", Vector3.One),
            Angle = Optional(json, "angle", 0f),
            Active = Optional(json, "active", true),
            Layer = Optional<string?>(json, "layer", null),
        };
        // The first node of a name keeps it, counting parents before children, so references to a
        // repeated name reach the earliest.
        _nodesByName.TryAdd(node.Name, node);
        foreach (var component in Optional<JsonElement[]>(json, "components", []))
        {
            var name = Optional(component, "type", "");
            var type = Prefabs.FindComponentType(name) ?? throw new JsonException($"There is no component \"{name}\".");
            _unfilled.Add((node.Attach((Component)Activator.CreateInstance(type)!), component));
        }

        foreach (var child in Optional<JsonElement[]>(json, "children", []))
            node.Add(ReadNode(child));
        return node;
    }

    private static T Optional<T>(JsonElement json, string name, T fallback) =>
        json.TryGetProperty(name, out var value) ? value.Deserialize<T>(Json.Options) ?? fallback : fallback;

    /// <summary>
    /// The callback comes once this object's members are set, nested objects having had theirs
    /// before; components later in the queue are still unfilled then.
    /// </summary>
    private object Fill(object target, IEnumerable<JsonProperty> members)
    {
        foreach (var member in members)
        {
            switch (FindMember(target.GetType(), member.Name))
            {
                case PropertyInfo property:
                    property.SetValue(target, ReadValue(property.PropertyType, member.Value));
                    break;
                case FieldInfo field:
                    field.SetValue(target, ReadValue(field.FieldType, member.Value));
                    break;
                default:
                    throw new JsonException($"{target.GetType().Name} has no member \"{member.Name}\".");
            }
        }

        (target as ISerializationCallbacks)?.OnAfterDeserialize();
        return target;
    }

    /// <summary>
    /// For "speed", a writable Speed property is preferred to a _speed field of the same class, and
    /// either to a match in a base class.
    /// </summary>
    private static MemberInfo? FindMember(Type? type, string name) => type == null
        ? null
        : type.GetProperties(OwnMembers).Where(property => property.CanWrite).Concat<MemberInfo>(type.GetFields(OwnMembers))
              .FirstOrDefault(member =>
                  member.Name.TrimStart('_').Equals(name.TrimStart('_'), StringComparison.OrdinalIgnoreCase))
          ?? FindMember(type.BaseType, name);

    /// <summary>
    /// Order matters: an object given for an engine type must be taken as a reference before the
    /// later arm would construct and fill a new instance.
    /// </summary>
    private object? ReadValue(Type type, JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String when type.IsAssignableTo(typeof(EngineObject)) => ReadReference(type, json.GetString()!),
        JsonValueKind.Object when type.IsAssignableTo(typeof(EngineObject)) =>
            ReadReference(ReferenceType(Optional(json, "type", "")), Optional(json, "name", "")),
        JsonValueKind.String when (Nullable.GetUnderlyingType(type) ?? type) == typeof(Color) => Color.Parse(json.GetString()!),
        JsonValueKind.String when type.IsEnum => Enum.Parse(type, json.GetString()!),
        JsonValueKind.Array => ReadList(type, json),
        JsonValueKind.Object when type.IsClass => Fill(Activator.CreateInstance(type)!, json.EnumerateObject()),
        _ => json.Deserialize(type, Json.Options),
    };

    private object ReadList(Type type, JsonElement json)
    {
        var itemType = ItemTypeOf(type);
        IList items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items[index] = ReadValue(itemType, item);
        // An int[] member takes the array itself; a List<int> isn't an array, so it is constructed
        // from it.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items)!;
    }

    private static Type ReferenceType(string name) =>
        AssetFormats.Types.Concat([typeof(Sprite), typeof(Node)]).FirstOrDefault(type => type.Name == name)
        ?? Prefabs.FindComponentType(name) ?? throw new JsonException($"Nothing that can be referred to is a \"{name}\".");

    /// <summary>
    /// With "Door", a Node member gets the node of that name and a component member its first
    /// component of a fitting type. If neither fits, as for a Sprite, the name is looked up as an
    /// asset path, first in the given library.
    /// </summary>
    private object ReadReference(Type type, string name)
    {
        var node = _nodesByName.GetValueOrDefault(name);
        var found = type.IsInstanceOfType(node) ? node : node?.Components.FirstOrDefault(type.IsInstanceOfType) as object;
        return found ?? assets.Load(type, name)
            ?? (type == typeof(Template) ? Prefabs.Find(name) : Resources.Library.Load(type, name))
            ?? throw new JsonException($"There is no {type.Name} \"{name}\".");
    }
}
