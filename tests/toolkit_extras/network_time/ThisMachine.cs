using System.Net;

namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>Looks names up as the system does, and needs no link to the outside to reach this machine.</summary>
internal sealed class ThisMachine : INetwork
{
    public bool IsReachable => true;

    public Task<IPAddress[]> LookUp(string host) => Dns.GetHostAddressesAsync(host);
}
