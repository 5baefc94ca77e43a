/*
 * Plays out one interruption of a battle: it waits until the battle is visible, lets the reward
 * operation and then the plain operation run to their answers, and hands out what was won together
 * with the reward known beforehand. Receive sorts the items, and ReceiveKeys also animates the
 * keys' flight to their counter.
 */
using Tolmar.RewardSystem;

namespace Environment.Arena;

public sealed partial class BattleFastRender
{
    private async Task OnInGameReward(InGameEventData interruption)
    {
        if (IsHidden)
        {
            // The pause is in game time, so that it also outlasts the popup with the minigame's prize.
            await Frames.Until(() => !IsHidden);
            await Frames.Delay(ResumePause);
        }

        RewardData? won = null;
        if (interruption.RewardOperation is { } rewardOperation)
        {
            await RunUntilAnswered(done => rewardOperation(answer =>
            {
                won = answer;
                done();
            }));
        }

        if (interruption.Operation is { } operation)
        {
            await RunUntilAnswered(operation);
        }

        // Both rewards are merged, one alone is used as it is, and with neither nothing is
        // received.
        var reward = won is not null && interruption.RewardData is { } known
            ? Runtime.RewardModule.Merge([won, known])
            : won ?? interruption.RewardData;
        if (reward is not null && !IsDestroyed)
        {
            Array.ForEach(reward.Items, Receive);
        }
    }

    private async Task RunUntilAnswered(Action<Action> operation)
    {
        // An encounter that was queued behind the level's end would open over its result. Only a revive lets it run.
        while (!IsDestroyed && Runtime.OnBattle.LevelCompleteController.IsOutcomeShown)
        {
            await Frames.Next();
        }

        if (IsDestroyed)
        {
            return;
        }

        var answered = false;
        // The callback may come at once, in which case no frame is waited. If the battle is
        // destroyed first, the method returns without an answer.
        operation(() => answered = true);
        while (!answered && !IsDestroyed)
        {
            await Frames.Next();
        }
    }

    /// <summary>Abilities and keys count at once; everything else waits for the level result.</summary>
    private void Receive(IRewardItem item)
    {
        switch (item)
        {
            case RewardAbility ability:
                OnMapData.Add("droped:" + ability.AbilityName);
                Runtime.RewardModule.ApplyReward(Runtime.RewardModule.RewardDataFromItems([item]));
                break;
            // These keys are counted already, so applying them here would count them twice.
            case RewardKey { AlreadyApplied: true }:
                break;
            case RewardKey:
                ReceiveKeys(item);
                break;
            default:
                Current.inGameRewards.Add(item);
                break;
        }
    }

    private void ReceiveKeys(IRewardItem keys)
    {
        var counters = Runtime.ResourceSettings;
        // The lock has to precede ApplyReward, so that the counter does not show the new keys
        // before the animation, which releases it through the callback.
        counters.LockResourcesVisual();
        var reward = Runtime.RewardModule.RewardDataFromItems([keys]);
        // The animation shows the amount that ApplyReward reports as added, not the amount
        // offered.
        var added = Runtime.RewardModule.ApplyReward(reward)[keys].Added;
        Events.LevelDrop.Publish(reward);
        Runtime.OnBattle.OnLevelResourceReceiver.AnimateReceiveResources([new RewardKey(added)], player.Node, counters.UnlockResourcesVisual);
    }
}
