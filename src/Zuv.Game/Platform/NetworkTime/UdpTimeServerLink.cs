using System.Net;
using System.Net.Sockets;

namespace Zuv.Game.Platform;

public sealed class UdpTimeServerLink : ITimeServerLink
{
    // On a background thread of its own: looking up a name blocks too, and can't be interrupted when the game closes.
    public Task<byte[]?> Ask(string server, int defaultPort, byte[] request, CancellationToken hangUp) => Task.Factory.StartNew(
        () => Exchange(server, defaultPort, request, hangUp),
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private static byte[]? Exchange(string server, int defaultPort, byte[] request, CancellationToken hangUp)
    {
        using var client = Open();
        if (client == null)
            return null;

        using var closing = hangUp.Register(client.Close);
        try
        {
            // A connected socket is handed only what comes from that address and port.
            var address = new Uri("ntp://" + server);
            client.Connect(address.IdnHost, address.IsDefaultPort ? defaultPort : address.Port);
            client.Send(request);
            IPEndPoint? sender = null;
            return client.Receive(ref sender);
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or UriFormatException
                                          or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Cannot get time via NTP: {error.Message}");
            return null;
        }
    }

    private static UdpClient? Open()
    {
        try
        {
            return new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        }
        catch (SocketException error)
        {
            Log.Warning($"Cannot open UDP port: {error.Message}");
            return null;
        }
    }
}
