namespace Tests;

/// <summary>
/// A headless host runs thousands of frames in the time that one request takes, so a test that uses real sockets gives each frame a
/// moment of real time.
/// </summary>
internal static class RealWaiting
{
    /// <summary>Frames are short, so that the game's own time-outs come no sooner than they would in real time.</summary>
    private const float Frame = 0.001f;

    public static void AwaitSockets(this Host host, Task task)
    {
        for (var frames = 0; !task.IsCompleted; frames++)
        {
            Assert.True(frames < 60 / Frame, "Still waiting for the network after a minute");
            Thread.Sleep(TimeSpan.FromSeconds(Frame));
            host.Step(Frame);
        }

        task.GetAwaiter().GetResult();
    }

    public static T AwaitSockets<T>(this Host host, Task<T> task)
    {
        host.AwaitSockets((Task)task);
        return task.Result;
    }
}
