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
    public static JsonConverter<float> Single { get; } =
        new Converter<float>((ref reader) => reader.GetSingle(), (writer, value) => writer.WriteNumberValue(value));

    public static JsonConverter<double> Double { get; } =
        new Converter<double>((ref reader) => reader.GetDouble(), (writer, value) => writer.WriteNumberValue(value));

    private delegate T Reading<T>(ref Utf8JsonReader reader);

    private sealed class Converter<T>(Reading<T> read, Action<Utf8JsonWriter, T> write) : JsonConverter<T>
        where T : IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"Expected a number, found {reader.TokenType}.");

            var number = read(ref reader);
            return T.IsFinite(number) ? number : throw new JsonException($"The number {Text(ref reader)} is out of range.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (!T.IsFinite(value))
                throw new JsonException($"{value} can't be written as a number.");
            write(writer, value);
        }

        private static string Text(ref Utf8JsonReader reader) =>
            Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
    }
}
