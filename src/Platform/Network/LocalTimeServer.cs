/*
 * Writes the local clock's time into the packet as a server's transmit time, unless a simulated
 * fault steps in first.
 */
using System.Buffers.Binary;

namespace Platform;

/// <summary>Answers an SNTP request from the local clock.</summary>
public sealed class LocalTimeServer(Faults faults) : ITimeServer
{
    private const int TransmitTimeOffset = 40;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public bool AnswersAtOnce => true;

    public void Exchange(byte[] packet)
    {
        if (faults.GarbageOf(Service.Time) is { } garbage)
        {
            Array.Fill(packet, (byte)garbage.FirstOrDefault());
            return;
        }

        faults.ReachNow(Service.Time);

        // Seconds in 32.32 fixed point.
        var stamp = ((UInt128)(Clock.UtcNow - Epoch).Ticks << 32) / TimeSpan.TicksPerSecond;
        // Big-endian, as SNTP sends it: half a second after the epoch becomes 0x0000000080000000.
        // The other 40 bytes stay as the caller sent them.
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(TransmitTimeOffset), (ulong)stamp);
    }
}
