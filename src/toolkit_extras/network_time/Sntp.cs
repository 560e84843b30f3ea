using System.Buffers.Binary;

namespace Tarnwick.TWHelpers;

/// <summary>The packets of the Simple Network Time Protocol.</summary>
internal static class Sntp
{
    public const int Port = 123;

    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;
    private const byte Version3Client = 0x1B;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] NewRequest() => [Version3Client, .. new byte[PacketLength - 1]];

    /// <summary>The packet at the head of a reply, which has to come from a server that knows the time.</summary>
    public static byte[] CheckedPacket(byte[] reply)
    {
        if (reply.Length < PacketLength)
            throw new InvalidDataException($"The reply has only {reply.Length} bytes.");
        if ((reply[0] & ModeMask) != ServerMode)
            throw new InvalidDataException("The reply is not a server's.");
        if (TransmitStamp(reply) == 0)
            throw new InvalidDataException("The reply carries no time.");
        return reply[..PacketLength];
    }

    /// <summary>When the packet left the server, in UTC and in whole milliseconds.</summary>
    public static DateTime TransmitTime(byte[] packet)
    {
        ulong stamp = TransmitStamp(packet);
        ulong seconds = stamp >> 32, fraction = (uint)stamp;
        return Epoch + TimeSpan.FromMilliseconds((long)(seconds * 1000 + (fraction * 1000 >> 32)));
    }

    private static ulong TransmitStamp(byte[] packet) =>
        BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimeOffset));
}
