using System.Text;

namespace Zuv.Engine;

/// <summary>HTTP requests. They never throw: a failure is an answer too.</summary>
public static class Web
{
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
}

/// <param name="Status">The HTTP status, or 0 when no whole response arrived.</param>
/// <param name="Error">Null on success.</param>
public sealed record WebAnswer(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
