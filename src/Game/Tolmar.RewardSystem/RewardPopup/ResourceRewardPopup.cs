using Tolmar.Common;
using Tools;
using UI.Popup;

namespace Tolmar.RewardSystem;

/// <summary>Presents rewards that have already been granted: from a chest one by one, then all together. Its scene serves one opening.</summary>
[SceneName(Constants.SceneNames.ResourceReward)]
public sealed class ResourceRewardPopup : Popup<EmptyT, ResourceRewardPopup.InputData>
{
    private ResourceRewardManager manager = null!;
    private bool? closed;

    protected override void OnCreate() => manager = Node.Require<ResourceRewardManager>();

    protected override async Task<EmptyT> Process(InputData input)
    {
        closed = null;
        manager.Setup(input.rewardItems, input.lootBoxRootId);
        manager.OnFinish += Close;
        _ = StartRoutine(manager.ActivatingIfNeeded());
        await Frames.Until(() => closed.HasValue);
        manager.OnFinish -= Close;
        return EmptyT.Self;
    }

    private void Close() => closed = true;

    /// <summary>Without a root name there is no chest.</summary>
    public readonly record struct InputData(IEnumerable<IRewardItem> rewardItems, string? lootBoxRootId);
}
