using System.Buffers.Binary;

namespace Tools.NTPDate.Implementation;

/// <summary>The little of SNTP that it takes to ask for the time.</summary>
internal static class SntpPacket
{
    private const int NTP_BUFFER_SIZE = 48;

    // No leap warning, version 4, from a client.
    private const byte NTP_HEADER = 0x23;

    private const int ModeMask = 0b111;
    private const int ServerMode = 4;
    private const int TransmitTimestampAt = 40;

    private static readonly DateTime _epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] Request() => [NTP_HEADER, .. new byte[NTP_BUFFER_SIZE - 1]];

    /// <returns>When the server sent it, in UTC; null if it is no server's answer.</returns>
    public static DateTime? ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < NTP_BUFFER_SIZE || (reply[0] & ModeMask) != ServerMode)
            return null;

        // Seconds in fixed point, with 32 bits of fraction.
        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestampAt..]);
        return timestamp == 0 ? null : _epoch.AddSeconds(Math.ScaleB(timestamp, -32));
    }
}
