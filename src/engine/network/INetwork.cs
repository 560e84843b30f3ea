using System.Net;

namespace Gravewatch.Engine;

/// <summary>The device's way to other hosts. Nothing here blocks a frame.</summary>
public interface INetwork
{
    /// <summary>There is a connection that may lead to the internet. Asking sends nothing.</summary>
    bool IsReachable { get; }

    /// <summary>The addresses of a host, of any family. The task fails if the name is not known.</summary>
    Task<IPAddress[]> LookUp(string host);
}
