using System.Net;
using System.Net.Sockets;
using Tarnwick.TWHelpers.Methods;

namespace Tarnwick.TWHelpers;

public sealed partial class NTPManager
{
    private byte[]? _receivedNtpData;
    private UdpSocket? _socket;
    private Routine? _responseRoutine;
    private volatile bool _responseReceived;
    private bool _dateSynchronized;

    /// <summary>An exchange settles the matter, however it goes. Only a failed name lookup is tried again.</summary>
    private IEnumerator Synchronize()
    {
        while (!_dateSynchronized)
        {
            bool isReachable = Platform.Network.IsReachable;
            OnSynchronizeResult?.Invoke(isReachable);
            if (isReachable)
            {
                yield return Request();
                _dateSynchronized |= _responseReceived && _ntpDate is null;
            }
            else
            {
                (_ntpDate, _dateSynchronized) = (null, true);
            }

            yield return CoroutineHelper.DoAfterFrames(requestTimeout, null);
        }
    }

    private IEnumerator Request()
    {
        _responseRoutine?.Stop();
        _responseReceived = false;
        Task exchange = Exchange();

        // A lookup can fail at once, and without frames to wait between attempts that would hang the frame.
        do
            yield return null;
        while (!exchange.IsCompleted);
        _responseRoutine = StartRoutine(WatchResponse());
    }

    /// <summary>The task fails, with no response marked, if the server's name leads to no IPv4 address.</summary>
    private async Task Exchange()
    {
        IPAddress[] addresses = await Platform.Network.LookUp(ntpServer);
        var server = new IPEndPoint(addresses.First(found => found.AddressFamily == AddressFamily.InterNetwork), Port);

        // Exchanges can overlap, so each closes its own socket and leaves the others' reply alone until it ends.
        using UdpSocket socket = _socket = new UdpSocket();
        byte[]? packet = null;
        try
        {
            byte[] reply = await socket.Exchange(server, Sntp.NewRequest(), TimeSpan.FromSeconds(requestTimeout));
            packet = Sntp.CheckedPacket(reply);
        }
        catch (SocketException error)
        {
            Log.Warning($"Couldn't connect to NTP server!\n{error.Message}");
        }
        catch (Exception error)
        {
            Log.Warning($"An unexpected error occurred!\n{error.Message}");
        }

        _receivedNtpData = packet;
        _responseReceived = true;
    }

    private IEnumerator WatchResponse()
    {
        while (!_responseReceived)
            yield return null;

        // A request that ends after another has succeeded must not take that older reply for a fresh one.
        if (_ntpDate is not null || _receivedNtpData is not { } packet)
            yield break;
        _responseReceivedTime = Time.RealNow;
        _ntpDate = Sntp.TransmitTime(packet).ToLocalTime();
        _dateSynchronized = true;
    }
}
