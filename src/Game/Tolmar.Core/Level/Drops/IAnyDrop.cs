using Tolmar.RewardSystem;

namespace Level;

/// <summary>A drop that a map or a template places by hand.</summary>
public interface IAnyDrop
{
    bool IsExecuted { get; }

    bool ShouldBePickedOnSectionClean { get; }

    bool IsAnimateDropComplete { get; }

    IRewardItem RewardIdem { get; }

    Node GetTransform();

    void BeforeAutoPickup()
    {
    }

    void BeforeDrop()
    {
    }

    void Drop(Vector3 position);
}
