/*
 * Stands in for the internet in the time tests, with a UDP socket on the loopback address that
 * logs requests and sends a fixed answer. Tests steer reachability, lookups and addresses through
 * its properties and read Requests afterwards.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>A network on which every name leads to a real UDP responder on this machine.</summary>
internal sealed class LoopbackNetwork : INetwork, IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port then reports.
    /// </summary>
    private readonly UdpClient _server = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <param name="reply">The answer to every request; none for silence.</param>
    public LoopbackNetwork(byte[]? reply) => Task.Run(async () =>
    {
        while (true)
        {
            UdpReceiveResult request = await _server.ReceiveAsync();
            // Logged before the reply goes out, so whoever has the answer also finds the request
            // here.
            Requests.Enqueue(request.Buffer);
            if (reply is not null)
                await _server.SendAsync(reply, request.RemoteEndPoint);
        }
    });

    public bool IsReachable { get; init; } = true;
    public int FailingLookups { get; set; }
    /// <summary>
    /// The IPv6 address comes first on purpose: the responder listens on IPv4 only, so a client
    /// must choose by family.
    /// </summary>
    public IPAddress[] Addresses { get; init; } = [IPAddress.IPv6Loopback, IPAddress.Loopback];
    public ConcurrentQueue<byte[]> Requests { get; } = [];
    public int Port => ((IPEndPoint)_server.Client.LocalEndPoint!).Port;

    /// <summary>
    /// With 2, the first two lookups fail and later ones succeed, as the count just goes on below
    /// zero.
    /// </summary>
    public Task<IPAddress[]> LookUp(string host) => FailingLookups-- > 0
        ? Task.FromException<IPAddress[]>(new SocketException((int)SocketError.HostNotFound))
        : Task.FromResult(Addresses);

    /// <summary>
    /// Closing the socket also makes the pending receive fail, which ends the endless loop.
    /// </summary>
    public void Dispose() => _server.Dispose();
}
