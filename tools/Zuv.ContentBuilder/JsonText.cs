using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zuv.ContentBuilder;

internal static class JsonText
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A whole file's text, the same on every system.</summary>
    public static string Of(object value) => JsonSerializer.Serialize(value, Readable) + "\n";
}
