using System.Net;
using System.Net.Sockets;

namespace Gravewatch.Engine;

/// <summary>An IPv4 socket that sends one datagram and waits for one in return.</summary>
public sealed class UdpSocket : IDisposable
{
    private const int LongestReply = 2048;

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);

    /// <summary>The peer's reply. The task fails with a <see cref="SocketException"/> if none comes in time.</summary>
    public async Task<byte[]> Exchange(IPEndPoint peer, byte[] request, TimeSpan timeout)
    {
        // The socket's own time-outs hold only for blocking calls.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            await _socket.ConnectAsync(peer, deadline.Token).ConfigureAwait(false);
            await _socket.SendAsync(request, deadline.Token).ConfigureAwait(false);
            byte[] reply = new byte[LongestReply];
            return reply[..await _socket.ReceiveAsync(reply, deadline.Token).ConfigureAwait(false)];
        }
        catch (OperationCanceledException)
        {
            throw new SocketException((int)SocketError.TimedOut);
        }
    }

    public void Dispose() => _socket.Dispose();
}
