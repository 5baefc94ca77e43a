namespace Tolmar.Common;

/// <summary>Runs import steps under names, so that a failure comes out as one error that says where it happened.</summary>
public static class ParserContext
{
    public static T InContext<T>(string contextName, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            throw new InContextException(contextName, error);
        }
    }

    public static T InContext<T>(int rowIndex, Func<T> step) => InContext($"EL:{rowIndex}", step);

    /// <summary>Parses every row in the context of its index.</summary>
    public static T[] ParseRows<T>(IEnumerable<Dictionary<string, string>> rows, Func<Dictionary<string, string>, T> parse) =>
        [.. rows.Select((row, index) => InContext(index, () => parse(row)))];

    /// <summary>The outermost runner of an import: logs the located error and throws it.</summary>
    public static T ProcessContext<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            var failure = error is InContextException context
                ? Locate(context)
                : new InvalidOperationException("Unknown exception: " + error.Message, error);
            Log.Error(failure.Message);
            throw failure;
        }
    }

    private static InvalidOperationException Locate(InContextException outermost)
    {
        var innermostFirst = new Stack<string>();
        for (var context = outermost; context is not null; context = context.InnerException as InContextException)
        {
            innermostFirst.Push(context.ContextName);
        }

        var cause = outermost.InnerException ?? outermost;
        return new InvalidOperationException($"[{string.Join('/', innermostFirst)}]: {cause.Message}", cause);
    }
}
