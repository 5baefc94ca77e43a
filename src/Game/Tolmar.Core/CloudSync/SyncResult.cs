/// <summary>
/// Carries a pass's outcome; the adapter leaves exception null on success.
/// </summary>
public readonly record struct SyncResult(bool isSuccess, Exception? exception);
