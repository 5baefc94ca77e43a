namespace Services;

/// <summary>Feeds a channel's payloads to an asynchronous handler, one at a time and in order.</summary>
public sealed class ChannelQueue<T> : IDisposable
{
    private readonly Subscription _subscriptionChannel;
    private readonly Queue<T> _queue = new();
    private readonly float _timeout;
    private readonly Func<T, Task> _subscriptionHandler;
    private bool _inProcess;
    private bool _disposed;

    /// <param name="timeout">Real seconds to wait for each payload's task; zero or less waits without bound.</param>
    public ChannelQueue(Channel<T> channel, Func<T, Task> handler, float timeout)
    {
        _timeout = timeout;
        _subscriptionHandler = handler;
        _subscriptionChannel = channel.Subscribe(Handler);
    }

    /// <summary>Drops what is queued. A handler task that is running goes on by itself.</summary>
    public void Dispose()
    {
        _disposed = true;
        _subscriptionChannel.Dispose();
        _queue.Clear();
    }

    private void Handler(T data)
    {
        _queue.Enqueue(data);
        if (!_inProcess)
        {
            Process().Forget();
        }
    }

    private async Task Process()
    {
        _inProcess = true;
        while (!_disposed && _queue.TryDequeue(out var data))
        {
            try
            {
                await AwaitTask(_subscriptionHandler(data));
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        _inProcess = false;
    }

    private async Task AwaitTask(Task task)
    {
        var deadline = Time.RealElapsed + _timeout;
        while (!task.IsCompleted)
        {
            if (_disposed)
            {
                return;
            }

            if (_timeout > 0 && Time.RealElapsed >= deadline)
            {
                throw new TimeoutException($"A queued {typeof(T).Name} was not handled within {_timeout} s");
            }

            await Frames.Next();
        }

        await task;
    }
}
