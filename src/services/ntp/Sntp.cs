using System.Buffers.Binary;
using System.Globalization;

namespace Orvex.Extra.NTP;

/// <summary>One SNTP exchange.</summary>
internal static class Sntp
{
    private const int DefaultPort = 123;
    private const int PacketSize = 48;
    private const int TransmitTimeOffset = 40;

    /// <summary>No leap warning, version 4, client mode.</summary>
    private const byte RequestHeader = 0x23;

    private static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(100);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The UTC time of a server, given as <c>host[:port]</c>, or null when its reply holds none: it is too short, or its
    /// stamp is zero, as a server sends that does not know the time. Every other failure is an exception.
    /// </summary>
    public static async Task<DateTime?> Ask(IUdpSocket socket, string server)
    {
        var address = server.Split(':', 2);
        var port = address is [_, var given] ? int.Parse(given, CultureInfo.InvariantCulture) : DefaultPort;
        var packet = new byte[PacketSize];
        packet[0] = RequestHeader;

        await socket.ConnectAsync(address[0], port);
        await socket.SendAsync(packet, Timeout);
        var length = await socket.ReceiveAsync(packet, Timeout);
        if (length < PacketSize)
            return null;

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeOffset));
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeOffset + sizeof(uint)));
        if (seconds == 0 && fraction == 0)
            return null;
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
