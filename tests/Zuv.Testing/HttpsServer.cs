using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zuv.Testing;

/// <summary>A real HTTPS server on the loopback address, with a certificate that nobody trusts until told to.</summary>
public sealed class HttpsServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly ConcurrentDictionary<string, byte[]> _responses = new();
    private readonly HttpClient _ordinaryClient = Web.Client;

    public HttpsServer()
    {
        _listener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>Adds this server's certificate to what the engine accepts, until it is disposed. Validation stays on.</summary>
    public HttpsServer Trusted()
    {
        var policy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { _certificate },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        Web.Client = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, SslOptions = { CertificateChainPolicy = policy } });
        return this;
    }

    /// <param name="cutAfter">Hangs up after this many bytes of the body, having promised all of it.</param>
    /// <returns>Its address.</returns>
    public string Serve(byte[] body, int? cutAfter = null) =>
        Add([.. Head("200 OK", body.Length), .. body[..(cutAfter ?? body.Length)]]);

    public string Redirect(string to) => Add(Head($"302 Found\r\nLocation: {to}", 0));

    public string AddressOf(string path) => $"https://{_listener.LocalEndpoint}{path}";

    public void Dispose()
    {
        Web.Client = _ordinaryClient;
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static byte[] Head(string status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Zuv tests", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows won't serve with a key that has only ever been in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private string Add(byte[] response)
    {
        var path = $"/{_responses.Count}";
        _responses[path] = response;
        return AddressOf(path);
    }

    // Ends, with an exception that nobody awaits, when the listener is disposed.
    private async Task Listen()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        try
        {
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(_certificate);
            using var reader = new StreamReader(stream, leaveOpen: true);
            var path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            await stream.WriteAsync(_responses.GetValueOrDefault(path) ?? Head("404 Not Found", 0));
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            // The client didn't like the certificate.
        }
        finally
        {
            client.Dispose();
        }
    }
}
