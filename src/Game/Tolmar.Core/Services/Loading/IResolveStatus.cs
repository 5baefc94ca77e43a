/*
 * Immutable records that the status table holds for each step, and that the loading screen turns
 * into text and a share of the bar.
 */
namespace Services.Loading;

/// <summary>Where one start-up step stands.</summary>
public interface IResolveStatus;

public sealed record ResolveStatusWait : IResolveStatus;

public sealed record ResolveStatusDone : IResolveStatus;

public sealed record ResolveStatusValue(float Progress) : IResolveStatus;

public sealed record ResolveStatusError(Exception Error) : IResolveStatus;
