using System.Net;
using System.Net.Sockets;

namespace Zuv.Game.Platform;

public sealed class UdpTimeServerLink : ITimeServerLink
{
    private static readonly TimeSpan _hangUpPatience = TimeSpan.FromMilliseconds(100);

    // On a background thread of its own: looking up a name blocks too, and can't be interrupted when the game closes.
    public Task<byte[]?> Ask(string server, int defaultPort, byte[] request, CancellationToken hangUp) => Task.Factory.StartNew(
        () => Exchange(server, defaultPort, request, hangUp),
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private static byte[]? Exchange(string server, int defaultPort, byte[] request, CancellationToken hangUp)
    {
        if (Find(server, defaultPort) is not { } endPoint)
            return null;

        using var client = Open(endPoint.AddressFamily);
        if (client == null)
            return null;

        try
        {
            // A connected socket is handed only what comes from that address and port.
            client.Connect(endPoint);
            client.Send(request);

            // Closing the socket would not hang up a receive that waits for certain: now and then the receive sleeps
            // on after the socket is closed. So the wait looks up from time to time. An error, such as nobody listening
            // at that port, is for the receive to report.
            var socket = client.Client;
            while (!socket.Poll(_hangUpPatience, SelectMode.SelectRead) && !socket.Poll(0, SelectMode.SelectError))
                hangUp.ThrowIfCancellationRequested();
            IPEndPoint? sender = null;
            return client.Receive(ref sender);
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or NotSupportedException
                                          or OperationCanceledException)
        {
            Log.Warning($"Cannot get time via NTP: {error.Message}");
            return null;
        }
    }

    // A name with an IPv4 address is asked over IPv4, as most networks can; an IPv6 literal, in brackets, over IPv6.
    private static IPEndPoint? Find(string server, int defaultPort)
    {
        try
        {
            var address = new Uri("ntp://" + server);
            var found = Dns.GetHostAddresses(address.IdnHost);
            var chosen = found.FirstOrDefault(ip => ip.AddressFamily == AddressFamily.InterNetwork) ?? found.First();
            return new IPEndPoint(chosen, address.IsDefaultPort ? defaultPort : address.Port);
        }
        catch (Exception error) when (error is SocketException or UriFormatException or ArgumentException
                                          or InvalidOperationException)
        {
            Log.Warning($"Cannot get time via NTP: {error.Message}");
            return null;
        }
    }

    private static UdpClient? Open(AddressFamily family)
    {
        try
        {
            return new UdpClient(new IPEndPoint(family == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any, 0));
        }
        catch (SocketException error)
        {
            Log.Warning($"Cannot open UDP port: {error.Message}");
            return null;
        }
    }
}
