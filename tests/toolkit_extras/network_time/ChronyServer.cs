using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>
/// A real time server on this machine, serving its clock on 127.0.0.1 and a port of its own. It never sets the clock,
/// keeps its files in a folder of its own, and is stopped by its own process id.
/// </summary>
internal sealed class ChronyServer : IDisposable
{
    public const string Program = "/usr/sbin/chronyd";

    private static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("chrony-");
    private readonly Process _process;

    public ChronyServer()
    {
        Port = FreePort();
        string config = Path.Combine(_folder.FullName, "chrony.conf");
        File.WriteAllLines(config,
        [
            "local stratum 10",
            "allow 127.0.0.1",
            $"port {Port}",
            "cmdport 0",
            "bindcmdaddress /",
            $"pidfile {Path.Combine(_folder.FullName, "chronyd.pid")}",
        ]);

        // -x leaves the clock alone, -d stays in the foreground, and -U lets it run without root.
        _process = Process.Start(new ProcessStartInfo(Program, ["-x", "-d", "-U", "-f", config])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.OutputDataReceived += (_, line) => Output.Enqueue(line.Data);
        _process.ErrorDataReceived += (_, line) => Output.Enqueue(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        if (!Answers())
        {
            Dispose();
            throw new InvalidOperationException($"chronyd did not answer:\n{string.Join('\n', Output)}");
        }
    }

    public static bool IsInstalled => File.Exists(Program);

    public int Port { get; }
    public ConcurrentQueue<string?> Output { get; } = [];

    public void Stop()
    {
        if (_process.HasExited)
            return;
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>The server takes a moment to open its port, and asking before then gets no answer.</summary>
    private bool Answers()
    {
        using var client = new UdpClient();
        client.Client.ReceiveTimeout = 200;
        client.Connect(IPAddress.Loopback, Port);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < StartUpTime && !_process.HasExited;)
        {
            try
            {
                client.Send([0x1B, .. new byte[47]]);
                IPEndPoint? from = null;
                return client.Receive(ref from).Length >= 48;
            }
            catch (SocketException)
            {
                Thread.Sleep(50);
            }
        }

        return false;
    }
}
