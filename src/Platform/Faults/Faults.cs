namespace Platform;

/// <summary>Switches that make a stand-in misbehave as the real service can.</summary>
public sealed class Faults
{
    private static readonly string[] Junk = ["<html>Sign in to this network</html>", "", "null", "[1,2]", "{\"resources\":", "\0\uFFFD"];

    private readonly Fault[] faults = new Fault[Enum.GetValues<Service>().Length];
    private int junkCount;

    public Fault this[Service service]
    {
        get => faults[(int)service];
        set => faults[(int)service] = value;
    }

    /// <summary>Another text that a reader might choke on, while the service answers garbage.</summary>
    internal string? GarbageOf(Service service) => this[service] == Fault.Garbage ? Junk[junkCount++ % Junk.Length] : null;

    /// <summary>Waits out a stall, then answers whether the service works.</summary>
    internal async Task<bool> Works(Service service)
    {
        if (this[service] == Fault.Stall)
        {
            await Frames.Until(() => this[service] != Fault.Stall);
        }

        return this[service] == Fault.None;
    }

    /// <summary>As <see cref="Works"/>, for services whose callers expect to hear back after their call has returned.</summary>
    internal async Task<bool> WorksNextFrame(Service service)
    {
        await Frames.Next();
        return await Works(service);
    }

    /// <summary>Waits out a stall, then throws if the service is failing.</summary>
    internal async Task Reach(Service service)
    {
        await Works(service);
        ReachNow(service);
    }

    internal void ReachNow(Service service)
    {
        if (this[service] != Fault.None)
        {
            throw new ServiceException($"{service} is unavailable");
        }
    }
}
