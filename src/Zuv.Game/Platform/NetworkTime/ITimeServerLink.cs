namespace Zuv.Game.Platform;

public interface ITimeServerLink
{
    /// <summary>
    /// Sends one datagram and waits, with no time limit and beside the main loop, for one from the same server.
    /// </summary>
    /// <param name="server"><c>host</c> or <c>host:port</c>.</param>
    /// <returns>Null if that failed, which is logged.</returns>
    Task<byte[]?> Ask(string server, int defaultPort, byte[] request, CancellationToken hangUp);
}
