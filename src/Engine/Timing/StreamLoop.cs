/*
 * Makes reactive streams run on the engine's frames. The constructor installs the loop as the
 * default frame provider and a LoopTime as the default time provider. Both feed one list: frame
 * operators register themselves, and each timer is registered as it is created. Step polls that
 * list, so timers fire only there, in step with frames.
 */
using R3;

namespace Engine;

/// <summary>Drives the frame-based and time-based operators of reactive streams from the frame loop. Their time is real time.</summary>
internal sealed class StreamLoop : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> items = [];

    public StreamLoop()
    {
        ObservableSystem.DefaultFrameProvider = this;
        ObservableSystem.DefaultTimeProvider = new LoopTime(this);
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Exception(exception));
    }

    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

    public void Step()
    {
        // Survivors move down to the front, while items registered during the loop land beyond
        // count and stay. If one of four ends and a fifth joins, kept is 3 and only slot 3 is
        // removed. An item that throws is logged and dropped.
        var kept = 0;
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (items[i].MoveNext(Time.Frame))
                {
                    items[kept++] = items[i];
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        items.RemoveRange(kept, count - kept);
    }

    private sealed class LoopTime(StreamLoop loop) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Time.Precise(realTime: true) * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new LoopTimer(callback, state);
            timer.Change(dueTime, period);
            loop.Register(timer);
            return timer;
        }
    }

    private sealed class LoopTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private double due;
        private TimeSpan repeat;
        private bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Time.Precise(realTime: true) + dueTime.TotalSeconds;
            // A period of zero or less becomes infinite, which is negative, so rearming with it
            // sets due to infinity.
            repeat = period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan;
            return !isDisposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!isDisposed && Time.Precise(realTime: true) >= due)
            {
                // Rearming comes before the callback, so that a Change made inside the callback
                // holds. The next due time counts from this frame: a 0.1 s timer that fires at
                // 1.03 is next due at 1.13.
                Change(repeat, repeat);
                callback(state);
            }

            return !isDisposed;
        }

        public void Dispose() => isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
