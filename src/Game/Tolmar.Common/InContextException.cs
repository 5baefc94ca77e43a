namespace Tolmar.Common;

/// <summary>Names the sheet, variable or row in which an import step failed.</summary>
public sealed class InContextException(string contextName, Exception? inner = null) : Exception("InContextException in " + contextName, inner)
{
    public string ContextName { get; } = contextName;
}
