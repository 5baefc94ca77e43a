namespace Platform;

/// <summary>How far a download has come. The transport writes it from its own thread; anyone may poll it.</summary>
public sealed class HttpProgress
{
    private long downloaded;
    private volatile float fraction;

    public ulong DownloadedBytes => (ulong)Interlocked.Read(ref downloaded);

    /// <summary>From 0 to 1; stays 0 while the size is unknown.</summary>
    public float Fraction => fraction;

    internal void Report(long bytes, long? total)
    {
        Interlocked.Exchange(ref downloaded, bytes);
        fraction = total > 0 ? Math.Min(1, bytes / (float)total) : 0;
    }
}
