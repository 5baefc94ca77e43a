/*
 * Takes the items to show and an optional loot box root id as input. Process returns an already
 * finished task with the empty result and grants nothing.
 */
using Tolmar.Common;
using UI.Popup;

namespace Tolmar.RewardSystem;

/// <summary>Presents rewards that have already been granted.</summary>
[SceneName(Tools.Constants.SceneNames.ResourceReward)]
public class ResourceRewardPopup : Popup<EmptyT, ResourceRewardPopup.InputData>
{
    protected override Task<EmptyT> Process(InputData input) => Task.FromResult(EmptyT.Self);

    public readonly record struct InputData(IEnumerable<IRewardItem> rewardItems, string? lootBoxRootId);
}
