using System.Buffers.Binary;
using Platform;
using Tolmar.Common;
using Utils;

/// <summary>Keeps the trusted time fresh by asking a time server over SNTP, for as long as the game runs.</summary>
public sealed class TrustedTimeService
{
    private const double MinDelayMs = 5000;
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;

    // No leap warning, version 3, client mode.
    private const byte ClientRequest = 0x1B;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly ITimeServer server = Outside.TimeServer;
    private readonly ListenerList<Action> m_onUpdateTime = new();
    private volatile bool m_busy;
    private IDisposable? currentScheduled;

    public TrustedTimeService() => ScheduleUpdate();

    /// <summary>Milliseconds until the next refresh: a quarter of the way to the edge of the trust window.</summary>
    public static double Delay() =>
        TimeUtils.isTimeTrusted && TimeUtils.HasServerTime ? Math.Max(0.25 * TimeUtils.MSBeforeNoTrustAnymore(), MinDelayMs) : MinDelayMs;

    /// <summary>The callback runs on the main thread after every attempt, successful or not.</summary>
    public IDisposable SubscribeUpdateTime(Action callback)
    {
        m_onUpdateTime.Add(callback);
        return new Unsubcriber(() => m_onUpdateTime.Remove(callback));
    }

    public void ScheduleUpdate()
    {
        UpdateTime();
        currentScheduled?.Dispose();
        currentScheduled = Scheduler.AfterRealtime(Delay(), ScheduleUpdate);
    }

    public void UpdateTime()
    {
        if (m_busy)
        {
            return;
        }

        m_busy = true;
        if (server.AnswersAtOnce)
        {
            Refresh();
        }
        else
        {
            new Thread(Refresh) { Name = "Sync time", IsBackground = true }.Start();
        }
    }

    /// <summary>Blocks until the server answers; throws when it does not.</summary>
    public DateTime GetNTPServerTime()
    {
        var packet = new byte[PacketLength];
        packet[0] = ClientRequest;
        server.Exchange(packet);
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeOffset));
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(TransmitTimeOffset + sizeof(uint)));
        return seconds == 0 && fraction == 0
            ? throw new ServiceException("The time server's reply holds no time")
            : Epoch.AddMilliseconds((seconds * 1000) + ((fraction * 1000) >> 32));
    }

    private void Refresh()
    {
        Exception? failure = null;
        try
        {
            TimeUtils.trustedUTCNow = GetNTPServerTime();
        }
        catch (Exception error)
        {
            failure = error;
        }

        Scheduler.ToMainThread(() => Notify(failure));
        m_busy = false;
    }

    private void Notify(Exception? failure)
    {
        if (failure != null)
        {
            Log.Exception(failure);
        }

        foreach (var callback in m_onUpdateTime.Snapshot)
        {
            callback();
        }
    }
}
