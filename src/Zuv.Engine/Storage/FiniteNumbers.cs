using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zuv.Engine;

/// <summary>
/// A number too large for its type would be read as infinity, which no JSON can hold when it is written back: such a
/// number makes the file unreadable, as a syntax error does.
/// </summary>
internal static class FiniteNumbers
{
    private static T Checked<T>(T number, ref Utf8JsonReader reader) where T : IFloatingPointIeee754<T> =>
        T.IsFinite(number) ? number : throw new JsonException($"The number {Text(ref reader)} is out of range.");

    private static void Check<T>(T number) where T : IFloatingPointIeee754<T>
    {
        if (!T.IsFinite(number))
            throw new JsonException($"{number} can't be written as a number.");
    }

    private static string Text(ref Utf8JsonReader reader) =>
        Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);

    private static void ExpectNumber(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"Expected a number, found {reader.TokenType}.");
    }

    public sealed class Single : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            ExpectNumber(ref reader);
            return Checked(reader.GetSingle(), ref reader);
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            Check(value);
            writer.WriteNumberValue(value);
        }
    }

    public sealed class Double : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            ExpectNumber(ref reader);
            return Checked(reader.GetDouble(), ref reader);
        }

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            Check(value);
            writer.WriteNumberValue(value);
        }
    }
}
