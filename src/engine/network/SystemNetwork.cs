using System.Net;
using System.Net.NetworkInformation;

namespace Gravewatch.Engine;

/// <summary>The network as the operating system offers it.</summary>
public sealed class SystemNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<IPAddress[]> LookUp(string host) => Dns.GetHostAddressesAsync(host);
}
