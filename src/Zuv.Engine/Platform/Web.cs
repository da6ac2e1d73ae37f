using System.Security.Cryptography;
using System.Text;

namespace Zuv.Engine;

/// <summary>HTTP requests. They never throw: a failure is an answer too.</summary>
public static class Web
{
    // What may be logged of an address: its user name and query could hold a secret.
    private const UriComponents Harmless = UriComponents.SchemeAndServer | UriComponents.Path;

    /// <summary>Follows redirects, though never from HTTPS to HTTP.</summary>
    public static HttpClient Client { get; set; } = new();

    /// <summary>Runs beside the main loop; awaited on the main thread, it resumes there.</summary>
    public static async Task<WebAnswer> GetAsync(string address)
    {
        try
        {
            using var response = await Client.GetAsync(address).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebAnswer(status, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), null)
                : new WebAnswer(status, [], $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
                                          or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return new WebAnswer(0, [], error.GetBaseException().Message);
        }
    }

    /// <summary>
    /// For whatever will be run: it comes over HTTPS, and its body is handed out only if it has the expected SHA-256 digest.
    /// </summary>
    /// <param name="sha256">In hexadecimal. Without one, nothing matches.</param>
    /// <param name="allowFiles">
    /// Accepts a <c>file:</c> address too: a path in the content folder, or else on this machine.
    /// </param>
    public static async Task<WebAnswer> GetVerifiedAsync(string address, string? sha256, bool allowFiles = false)
    {
        var answer = (Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null) switch
        {
            { Scheme: "https" } => await GetAsync(address).ConfigureAwait(false),
            { Scheme: "file", Host: "" } file when allowFiles => await MainThread.Offload(() => Read(file)).ConfigureAwait(false),
            _ => new WebAnswer(0, [], "Only HTTPS addresses are allowed"),
        };

        var isGenuine = Convert.ToHexString(SHA256.HashData(answer.Body)).Equals(sha256, StringComparison.OrdinalIgnoreCase);
        return (answer.Error ?? (isGenuine ? null : "The content does not match its SHA-256 digest")) is { } error
            ? new WebAnswer(answer.Status, [], $"{error} ({uri?.GetComponents(Harmless, UriFormat.UriEscaped) ?? address})")
            : answer;
    }

    private static WebAnswer Read(Uri file)
    {
        try
        {
            var builtIn = Resources.Library.ReadBytes(file.GetComponents(UriComponents.Path, UriFormat.Unescaped));
            return new WebAnswer(0, builtIn ?? File.ReadAllBytes(file.LocalPath), null);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return new WebAnswer(0, [], error.Message);
        }
    }
}

/// <param name="Status">The HTTP status, or 0 when no whole response arrived.</param>
/// <param name="Error">Null on success.</param>
public sealed record WebAnswer(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
