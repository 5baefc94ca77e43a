/*
 * Flattens nested exceptions into one sequence, each ahead of its causes, and joins their
 * non-blank messages with line breaks.
 */
namespace Tools;

public static class ExceptionExt
{
    /// <summary>The exception and all those inside it, depth first.</summary>
    public static IEnumerable<Exception> GetAllExceptions(this Exception exception)
    {
        // The aggregate case must come first: its InnerException holds only the first of its inner
        // exceptions, so the others would be lost.
        IEnumerable<Exception> inner = exception switch
        {
            AggregateException aggregate => aggregate.InnerExceptions,
            { InnerException: { } cause } => [cause],
            _ => [],
        };
        return inner.SelectMany(GetAllExceptions).Prepend(exception);
    }

    public static string ToFormattedString(this Exception exception) =>
        string.Join('\n', exception.GetAllExceptions().Select(e => e.Message.Trim()).Where(message => message.Length > 0));
}
