namespace Engine;

/// <summary>The engine's log. It keeps nothing itself: files, overlays and tests listen to it.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => (Filter, Emitted, Written) = (LogLevel.Info, null, null));

    /// <summary>Every entry, ahead of the filter.</summary>
    public static event Action<LogEntry>? Emitted;

    /// <summary>The entries that pass the filter.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The lowest level that is written.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, string? context = null)
    {
        var summary = $"{exception.GetType().Name}: {exception.Message}";
        Write(new LogEntry(LogLevel.Exception, context is null ? summary : $"{context}: {summary}", exception));
    }

    public static void Write(LogEntry entry)
    {
        Emitted?.Invoke(entry);
        if (entry.Level >= Filter)
        {
            Written?.Invoke(entry);
        }
    }

    /// <summary>Calls each listener; one that throws is logged and the others still run.</summary>
    public static void Guard(Action? listeners) => GuardEach(listeners, 0, static (listener, _) => listener());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? listeners, T argument) => GuardEach(listeners, argument, static (listener, a) => listener(a));

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second) =>
        GuardEach(listeners, (first, second), static (listener, a) => listener(a.first, a.second));

    private static void GuardEach<TListener, TArguments>(TListener? listeners, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
