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
    private bool _lookupFailureLogged;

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

    /// <summary>A failed lookup marks no response, so that it is tried again. All else settles the exchange.</summary>
    private async Task Exchange()
    {
        if (await LookUp() is not { } addresses)
            return;

        // Exchanges can overlap, so each closes its own socket and leaves the others' reply alone until it ends.
        using UdpSocket socket = _socket = new UdpSocket();
        byte[]? packet = null;
        try
        {
            var server = new IPEndPoint(FirstIPv4(addresses), Port);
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

    private async Task<IPAddress[]?> LookUp()
    {
        try
        {
            return await Platform.Network.LookUp(ntpServer);
        }
        catch (Exception error)
        {
            // Lookups are tried again every few frames for as long as they fail, and one line says it all.
            if (!_lookupFailureLogged)
                Log.Warning($"Couldn't look up the NTP server!\n{error.Message}");
            _lookupFailureLogged = true;
            return null;
        }
    }

    /// <summary>The socket speaks IPv4 only, so a name without such an address leads to no reachable server.</summary>
    private IPAddress FirstIPv4(IPAddress[] addresses) =>
        Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork) ??
        throw new SocketException((int)SocketError.AddressFamilyNotSupported, $"{ntpServer} has no IPv4 address.");

    private IEnumerator WatchResponse()
    {
        while (!_responseReceived)
            yield return null;

        // A request that ends after another has succeeded must not take that older reply for a fresh one.
        if (_ntpDate is not null || _receivedNtpData is not { } packet)
            yield break;
        _responseReceivedTime = Time.TrueClock.GetTimestamp();
        _ntpDate = Sntp.TransmitTime(packet).ToLocalTime();
        _dateSynchronized = true;
    }
}
