namespace Platform;

/// <summary>The transport of an SNTP request.</summary>
public interface ITimeServer
{
    /// <summary>True when <see cref="Exchange"/> never waits, so that it needs no worker thread.</summary>
    bool AnswersAtOnce { get; }

    /// <summary>Sends the 48-byte packet and overwrites it with the reply. Blocks for up to three seconds and throws on failure.</summary>
    void Exchange(byte[] packet);
}
