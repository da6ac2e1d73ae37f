/*
 * Tests helpers for duration texts, screen shapes and text loaded over the web. The duration tests
 * need only a TimeSpan, whereas the others first create a TestEngine, which supplies the screen
 * size or collects the output. The web test answers its own request from a local socket, so it
 * needs no outside server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Core.Utils;
using Utils.FileUtilities.Implementation;
using Utils.ScreenUtils.Implementation;
using static Utils.ScreenUtils.Config.ScreenHelperConfig;

namespace Zuv.Game.Tests.Services;

public class UtilityTests
{
    /// <summary>
    /// The clock text lets hours run past a day (360,000 seconds are 100 hours), while the interval
    /// keeps the two largest units, here 4 days and 4 hours. Fractions are cut, not rounded: 59.9
    /// reads as 59. For -90 each part of the clock carries its own sign, and the interval falls
    /// back to zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00s")]
    [InlineData(59.9, "00:59", "59s")]
    [InlineData(60, "01:00", "1m")]
    [InlineData(300.5, "05:00", "5m:00s")]
    [InlineData(3599, "59:59", "59m:59s")]
    [InlineData(3725, "01:02:05", "1h:2m")]
    [InlineData(360_000, "100:00:00", "4d:4h")]
    [InlineData(-90, "-01:-30", "00s")]
    public void Durations_read_as_a_clock_or_as_an_interval(double seconds, string timer, string interval)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal((timer, interval), (Fmt.FmtTimer(time), Fmt.FmtInterval(time)));
    }

    [Fact]
    public void Durations_can_do_without_the_colon_and_show_zero_minutes()
    {
        var time = TimeSpan.FromSeconds(7);
        Assert.Equal(("00 07", "0m 07s"), (Fmt.FmtTimer(time, false), Fmt.FmtInterval(time, true, false)));
    }

    /// <summary>
    /// With a height of 1000 the widths are ratios in thousandths, so both 1.5 and 1.8 still count
    /// as Standard.
    /// </summary>
    [Theory]
    [InlineData(1499, AspectType.Square)]
    [InlineData(1500, AspectType.Standard)]
    [InlineData(1800, AspectType.Standard)]
    [InlineData(1801, AspectType.UltraWide)]
    public void A_screen_is_classed_by_its_shape(int width, AspectType expected)
    {
        using var engine = new TestEngine(new TestSetup { Width = width, Height = 1000 });
        Assert.Equal(expected, new ScreenHelper().GetCurrentAspectType());
    }

    [Theory]
    [InlineData("200 OK", "näh")]
    [InlineData("404 Not Found", "")]
    public void A_text_from_the_web_is_empty_if_the_request_fails(string status, string expected)
    {
        using var engine = new TestEngine();
        // Port 0 lets the system choose a free port, which is why the address is built from
        // LocalEndpoint after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // AcceptSocket blocks until the request comes, so it needs a thread beside the one that
        // loads the text.
        new Thread(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            // The length is 4 because "ä" takes two bytes in UTF-8. Both statuses send the same
            // body, so an empty result can only come from the status.
            client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 4\r\nConnection: close\r\n\r\nnäh"));
        })
        { IsBackground = true }.Start();
        var address = $"http://{server.LocalEndpoint}/chart";

        Assert.Equal(expected, new FileUtils().LoadTextFile(address));
        Assert.Equal(expected == "", engine.Output.Contains("[FileManager] Error reading by web request: " + address));
    }
}
