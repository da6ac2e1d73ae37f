/*
 * Checks ImageDownloader against a small HTTP server on the loopback address. The test thread
 * plays both sides: it spins the engine until the request arrives, answers it by hand, then spins
 * again until a picture or a log entry appears.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class ImageDownloaderTests
{
    [Theory]
    [InlineData("200 OK", true, null)]
    [InlineData("404 Not Found", true, "HTTP 404 Not Found")]
    [InlineData("200 OK", false, "It is not an image.")]
    public void A_download_shows_its_picture_or_warns_once(string status, bool isPicture, string? error)
    {
        // Port 0 lets the system choose a free one, which the address below then reads back.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://{server.LocalEndpoint}/cover.png";
        using var game = new TestEngine();
        var image = new Image();
        var downloader = Scenes.Active.Add(new RectNode("Cover", Place.Sized(5, 5)).With(image)).Attach(new ImageDownloader());

        downloader.DownloadImgFromUrl(url, image);
        // Accepting blocks the thread that runs the engine, so it has to wait for a connection.
        game.SpinUntil(server.Pending);
        Answer(server, status, isPicture ? Png.Of(30, 20) : "<html>"u8.ToArray());
        game.SpinUntil(() => image.Sprite != null || game.Logged.Count > 0);

        string[] warnings = error == null ? [] : [$"There was an error downloading your image from {url} \nError: {error}"];
        Assert.Equal(warnings, game.Logged.Select(entry => entry.Message));
        // A picture resizes the image to its own 30 by 20, and a failure leaves the 5 by 5 it
        // began with.
        Assert.Equal(error == null ? new Vector2(30, 20) : new Vector2(5, 5), image.Rect.Size);
    }

    private static void Answer(TcpListener server, string status, byte[] body)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the request's headers.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n");
        client.GetStream().Write([.. head, .. body]);
    }
}
