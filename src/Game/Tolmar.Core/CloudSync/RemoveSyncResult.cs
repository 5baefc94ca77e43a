/// <summary>How a sync pass ended. A pass that fails after it has started fails its task instead.</summary>
public enum RemoveSyncResult
{
    /// <summary>The cloud had no copy.</summary>
    NewUser = 0,

    Success = 1,

    /// <summary>The pass did not start.</summary>
    Failed = 2,
}
