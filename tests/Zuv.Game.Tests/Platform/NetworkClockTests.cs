/*
 * Tests the NTPDate clock against a UDP socket on the loopback address, where the test itself
 * plays the time server. The constructor starts a game that points at this socket and takes in the
 * clock's first request, so each test begins with a request waiting and decides how to reply.
 * Answer sends a reply and runs the game until the clock has settled on a date, and AssertFellBack
 * checks that this was the device's date. Tests that need another server address dispose of the
 * first game and start a second one.
 */
using System.Net;
using System.Net.Sockets;
using Tools.NTPDate.Implementation;
using Xunit.Sdk;

namespace Zuv.Game.Tests.Platform;

public sealed class NetworkClockTests : IDisposable
{
    /// <summary>
    /// The moment encoded in Reply: 0xE0000000 seconds after the start of 1900 is 43,496 days and
    /// 41,984 seconds, which gives 2 February 2019, 11:39:44. The fraction 0x80000000 adds half a
    /// second.
    /// </summary>
    private static readonly DateTime _answer = new(2019, 2, 2, 11, 39, 44, 500, DateTimeKind.Utc);

    /// <summary>
    /// Port 0 lets the system choose a free port. The timeout makes a request that never comes fail
    /// the test after 30 seconds instead of blocking it for good.
    /// </summary>
    private readonly UdpClient _server = new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };
    private readonly TestGame _game;
    private readonly NTPDate _clock;
    private readonly byte[] _request;
    private readonly IPEndPoint? _client;
    private int _errors;

    public NetworkClockTests()
    {
        _game = StartWith($"{_server.Client.LocalEndPoint}");
        _clock = _game.Resolve<NTPDate>();
        _clock.OnTimeRequestError += () => _errors++;
        // Blocks until the request arrives, and notes its sender, to whom replies must go.
        _request = _server.Receive(ref _client);
    }

    /// <summary>
    /// One byte short of the 48 of an NTP packet; mode 3 (client) in the header's low three bits
    /// where a server sends 4; and zeros in the last eight bytes, the transmit timestamp.
    /// </summary>
    public static TheoryData<byte[]> UselessReplies =>
        new(Reply()[..47], Reply(header: 0x23), [.. Reply()[..40], .. new byte[8]]);

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_good_reply_sets_a_date_that_the_machines_clock_cannot_move()
    {
        Assert.Equal([0x23, .. new byte[47]], _request);
        Assert.Equal(_game.Clock.GetLocalNow().DateTime, _clock.Date);

        Answer(Reply());
        // Moves only the wall clock. The expected date grows by the ten seconds stepped and the
        // two days of shift, and not by these 30 days.
        _game.Clock.UtcNow += TimeSpan.FromDays(30);
        _game.Step(TimeSpan.FromSeconds(10));
        _clock.SetDateShift(2);

        Assert.Equal(_answer.AddDays(2).AddSeconds(10), _clock.UTCDate);
        Assert.Equal(_answer.AddDays(2).AddSeconds(10).AddHours(2), _clock.Date);
        Assert.Equal(0, _errors);
    }

    [Theory]
    [MemberData(nameof(UselessReplies))]
    public void A_short_reply_a_wrong_mode_or_no_timestamp_leaves_the_machines_date(byte[] reply)
    {
        Answer(reply);
        AssertFellBack();
    }

    [Fact]
    public void A_reply_from_someone_else_is_dropped_and_the_wait_goes_on()
    {
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Sent first and with a later timestamp, so accepting it would show as a date other than
        // _answer.
        stranger.Send(Reply(topByte: 0xF0), _client);

        Answer(Reply());

        Assert.Equal(_answer, _clock.UTCDate);
    }

    [Fact]
    public void Silence_holds_nothing_up_and_is_given_three_seconds()
    {
        // Just short of the limit: the game has already reached its selection screen while the
        // clock still waits. The next 0.2 seconds pass the limit.
        _game.Run(2.9);
        Assert.Equal(("SelectionState", false), (_game.State, _clock.IsTimeInitialized));

        _game.Run(0.2);
        AssertFellBack();

        // Reset leads to a new request. Its sender is read afresh, since it need not come from the
        // port stored in _client.
        _clock.Reset();
        IPEndPoint? client = null;
        _server.Receive(ref client);
        _server.Send(Reply(), client);
        _game.SpinUntil(() => _clock.IsTimeInitialized);
        Assert.Equal(_answer, _clock.UTCDate);
    }

    [Fact]
    public void Closing_the_game_hangs_up_a_request_that_is_still_waiting()
    {
        _game.Run(NTPDate.NTP_TIMEOUT + 0.1);
        // Counted after the timeout has passed, so that only a warning written later can raise the
        // number. Split yields one piece more than there are warnings, which doesn't matter to the
        // comparison.
        var warnings = HangUps();

        _game.Dispose();

        // The worker says so as it lets go, whenever that is; the game is gone, so no frame can be waited for.
        Assert.True(SpinWait.SpinUntil(() => HangUps() > warnings, TimeSpan.FromSeconds(30)), _game.Output);

        int HangUps() => _game.Output.Split("Warning: Cannot get time via NTP: ").Length;
    }

    [Theory]
    [InlineData("127.0.0.1:9")]
    [InlineData("127.0.0.1:no port")]
    public void A_server_that_cannot_be_reached_is_not_waited_for(string server)
    {
        // The class's own Dispose calls Dispose on this game once more after the test, so TestGame
        // has to bear being disposed of twice.
        _game.Dispose();
        using var game = StartWith(server);

        game.SpinUntil(() => game.Resolve<NTPDate>().IsTimeInitialized);

        Assert.Contains("Warning: Cannot get time via NTP: ", game.Output);
        Assert.Contains("Warning: NTP is using device time.", game.Output);
    }

    [Fact]
    public void A_server_given_by_its_IPv6_address_is_asked_over_IPv6()
    {
        _game.Dispose();
        using var server = ListenOnIPv6Loopback();
        using var game = StartWith($"{server.Client.LocalEndPoint}");
        var clock = game.Resolve<NTPDate>();

        IPEndPoint? client = null;
        Assert.Equal([0x23, .. new byte[47]], server.Receive(ref client));
        server.Send(Reply(), client);
        game.SpinUntil(() => clock.IsTimeInitialized);

        Assert.Equal(_answer, clock.UTCDate);
    }

    // Many containers and build machines have no IPv6, not even on their loopback.
    private static UdpClient ListenOnIPv6Loopback()
    {
        try
        {
            return new UdpClient(new IPEndPoint(IPAddress.IPv6Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };
        }
        catch (SocketException error)
        {
            // Reports the test as skipped, so that a machine without IPv6 doesn't count as a
            // failure.
            throw SkipException.ForSkip($"This machine can't listen on [::1]: {error.Message}");
        }
    }

    private static TestGame StartWith(string server) =>
        new(options: TestGame.Options with { Settings = TestGame.Options.Settings with { NtpServer = server } });

    /// <summary>
    /// Makes 48 bytes: the header, 39 zeros, then at offset 40 the transmit timestamp as four bytes
    /// of seconds and four of fraction, highest byte first. The default header 0x24 means version
    /// 4, mode 4 (server).
    /// </summary>
    private static byte[] Reply(byte header = 0x24, byte topByte = 0xE0) =>
        [header, .. new byte[39], topByte, 0, 0, 0, 0x80, 0, 0, 0];

    /// <summary>
    /// Also returns for a reply that is turned down, because falling back to the device's date
    /// initialises the clock too.
    /// </summary>
    private void Answer(byte[] reply)
    {
        _server.Send(reply, _client);
        _game.SpinUntil(() => _clock.IsTimeInitialized);
    }

    private void AssertFellBack()
    {
        Assert.Equal(1, _errors);
        Assert.Equal(_game.Clock.GetLocalNow().DateTime, _clock.Date, TimeSpan.FromMilliseconds(1));
        Assert.Contains("Warning: NTP is using device time.", _game.Output);
    }
}
