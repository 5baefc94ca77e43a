namespace Tolmar.GameResources;

/// <summary>What the host keeps for the journal across runs.</summary>
public interface ILocalState
{
    /// <summary>The name of the backend that events go to first; empty means the first one.</summary>
    string? CurrentLocalBackend { get; set; }
}
