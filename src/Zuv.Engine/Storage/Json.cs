using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Engine;

public static class Json
{
    private static readonly Type[] _tuples =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    /// <summary>
    /// Public fields and properties under their own names, read whatever their case. Vectors, quaternions and colours
    /// are objects with one small letter for each component. A number out of its type's range is a
    /// <see cref="JsonException"/>, both ways.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyComponents } },
        Converters = { FiniteNumbers.Single, FiniteNumbers.Double },
    };

    internal static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> utf8) =>
        utf8 is [0xEF, 0xBB, 0xBF, .. var rest] ? rest : utf8;

    private static void KeepOnlyComponents(JsonTypeInfo type)
    {
        if (!_tuples.Contains(type.Type))
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.Name.Length == 1)
                member.Name = member.Name.ToLowerInvariant();
            else
                type.Properties.Remove(member);
        }
    }
}
