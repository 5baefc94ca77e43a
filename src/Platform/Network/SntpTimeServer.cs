/*
 * Makes one blocking UDP round trip per call, with a new DNS lookup and socket each time.
 */
using System.Net;
using System.Net.Sockets;

namespace Platform;

/// <summary>A real time server, asked over UDP.</summary>
public sealed class SntpTimeServer(string host, int port = 123, int timeoutMilliseconds = 3000) : ITimeServer
{
    public bool AnswersAtOnce => false;

    public void Exchange(byte[] packet)
    {
        var address = Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new ServiceException("The time host has no IPv4 address");
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = timeoutMilliseconds;
        // On a datagram socket this sends nothing; it fixes the peer, so Receive takes datagrams
        // from this address and port only.
        socket.Connect(address, port);
        socket.Send(packet);
        if (socket.Receive(packet) < packet.Length)
        {
            throw new ServiceException("The time server's reply is too short");
        }
    }
}
