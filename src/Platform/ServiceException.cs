namespace Platform;

/// <summary>An outside service refused a call or could not be reached.</summary>
public sealed class ServiceException(string message) : Exception(message);
