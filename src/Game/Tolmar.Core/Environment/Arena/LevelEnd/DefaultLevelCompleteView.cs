/*
 * DoCompleteLevel calculates the result once and starts EndLevel, which disables the enemies
 * unless the level was won, lets death effects play and opens a popup. The player's choice comes
 * back to ProcessAfterAction: skipping a revive opens the debriefing, a revive hands control back
 * to LevelCompleteController, and the other choices pay the reward and load the main scene.
 * isEnding admits one ending at a time and is released only by a revive.
 */
using Services;
using Tolmar.RewardSystem;
using UI.Main;

namespace Environment.Arena;

/// <summary>Ends campaign and hard levels: offers a revive, shows the debriefing, pays the loot and returns to the hub.</summary>
public sealed class DefaultLevelCompleteView : ILevelCompleteView
{
    /// <summary>A development switch: gem revives never run out.</summary>
    public bool debugForeverRevive;

    // The view is made when the level starts, so this is the best before it.
    private readonly int lastMaxSectionIndex = State.hardMode.active ? State.hardMode.maxSection : State.miscData.maxSection;

    private bool isEnding;
    /// <summary>
    /// Read once, after the death effects, to keep popups from opening for a battle that is gone.
    /// </summary>
    private bool isDisposed;

    /// <summary>
    /// Covers the latest ending with its popups; null before the first. It also completes when the
    /// player chooses a revive.
    /// </summary>
    public Task? LevelCompleteTask { get; private set; }

    private static PlayerState State => Runtime.PlayerState;

    private static LevelController Arena => Runtime.OnBattle.LevelController;

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    public void DoCompleteLevel(bool isFailed, bool isQuit)
    {
        if (isEnding)
        {
            Log.Error("DOUBLE LEVEL COMPLETE");
            return;
        }

        isEnding = true;
        // The extra reward is rolled here, and the same result goes through all popups, so
        // skipping a revive does not roll it again.
        LevelCompleteTask = EndLevel(CalculateLevelCompleteData(isFailed, isQuit));
        LevelCompleteTask.Forget();
    }

    public LevelCompleteData CalculateLevelCompleteData(bool isFailed, bool isQuit)
    {
        var revives = GameServices.Instance.levelLifecycle.RevivesLeft;
        // Asked for the revive placement, but the answer also decides x2Allowed.
        var canShowAd = GameServices.Instance.advModule.CanShow(AdvPlacement.revive, true).Value;
        var byAd = revives.AdRevivesLeft > 0 && canShowAd;
        var byGems = revives.GemRevivesLeft > 0 || debugForeverRevive;
        var (level, section) = (Levels.CurrentLevelIndex, Arena.CurrentSectionIndex);
        var isFrontier = !State.hardMode.active && State.level.current == State.level.last_world;
        // A new world needs a win on the furthest world outside hard mode, and a world after it:
        // with 10 levels, a win at index 9 unlocks none.
        return new LevelCompleteData
        {
            isQuit = isQuit,
            isNewWorldUnlocked = !isFailed && isFrontier && State.level.current != Levels.Levels.Length - 1,
            isWin = !isFailed,
            isAllowRevive = !isQuit && (byAd || byGems),
            isAdReviveAllowed = byAd,
            isGemReviveAllowed = byGems,
            rewardData = CalculateReward(isFailed),
            currentChapter = level + 1,
            stageReached = section + 1,
            isNewBest = lastMaxSectionIndex < Levels.CurrentMaxSection(level, section),
            x2Allowed = !isFailed && ABProviderModule.GetX2AdvertisementEnabled() && canShowAd,
            isFreeRevive = !State.miscData.firstReviveDone,
            passedLevelIndex = level,
        };
    }

    public void Dispose() => isDisposed = true;

    /// <summary>Collected loot is always paid in full; a loss scales the coins of the level's extra reward by the way travelled.</summary>
    private static RewardData CalculateReward(bool isFailed)
    {
        var rewards = Runtime.RewardModule;
        var sections = Arena.GetAllSectionData();
        var extra = rewards.Calculate(Levels.LevelDataToLoad.additionRewordIds);
        if (isFailed && extra.CoinsCount > 0)
        {
            // The cast avoids integer division, which would give 0. Dying at index 2 of 8 sections
            // with 50 extra coins leaves 12.5, floored to 12; in the first section nothing is
            // left.
            extra.CoinsCount = Maths.FloorToInt((float)Arena.CurrentSectionIndex / sections.Count * extra.CoinsCount);
        }

        var energy = isFailed ? 0 : Runtime.GameSettings.energyCampaignVictoryReward;
        return rewards.Merge(
        [
            rewards.RewardDataFromItems(energy == 0 ? [] : [new RewardEnergy(energy)]),
            rewards.RewardDataFromItems([.. sections.SelectMany(section => section.inGameRewards)]),
            extra,
        ]);
    }

    private static void CompleteLevel(LevelCompleteData result, int coinFactor)
    {
        if (coinFactor > 1)
        {
            // Multiplies all coins, collected ones included: 100 with factor 3 become 300. The
            // reward object is shared, so the result published below carries the new amount too.
            result.rewardData.CoinsCount *= coinFactor;
        }

        // The hub counts the loot up as it flies in.
        Runtime.ResourceSettings.LockResourcesVisual();
        Runtime.StateActions.RewardActions.ReceiveReward(Runtime.RewardModule.ReceivedRewardFromRewardData(result.rewardData));
        Runtime.OnBattle.LevelCompleteController.FinalLevelComplete(result);
        if (result.isWin)
        {
            Levels.LevelComplete();
        }

        // Subscribed before the scene change, so that the handler is in place when the main menu
        // starts.
        Runtime.EventService.Meta.MainMenuStart.Once(async _ =>
        {
            Runtime.EventService.Meta.AfterLevelComplete.Publish(result);
            await (Scenes.Find<MainSceneController>()?.HandleAfterCompleteLevel(result) ?? Task.CompletedTask);
        });
        GameScenes.ChangeToMain();
    }

    private async Task EndLevel(LevelCompleteData result)
    {
        if (!result.isWin)
        {
            // Covers all sides. LevelCompleteController.Revive enables the living ones again.
            Array.ForEach(Arena.GetEnemies(null, LevelController.EnemyFilter.Enabled), enemy => enemy.Enabled = false);
        }

        if (!result.isQuit)
        {
            await DeathEffects.WaitFor(Arena, result.isWin, realTime: true);
        }

        if (!isDisposed)
        {
            await ShowLevelCompletePopup(result);
        }
    }

    private async Task ShowLevelCompletePopup(LevelCompleteData result)
    {
        // The revive offer comes only after a loss that allows one; wins, quits and skipped offers
        // go to the debriefing.
        var action = result is { isWin: false, isAllowRevive: true }
            ? (await GameScenes.OpenSummaryPopup(new SummaryContext(SummaryType.Revive, result))).AfterLevelCompleteAction
            : await GameScenes.OpenDebriefingPopup(result);
        await ProcessAfterAction(result, action);
    }

    /// <summary>The popups have already taken any payment.</summary>
    private async Task ProcessAfterAction(LevelCompleteData result, AfterLevelCompleteAction action)
    {
        switch (action)
        {
            case AfterLevelCompleteAction.skipRevive:
                // With the flag off, the next round opens the debriefing, so the offer is not
                // repeated.
                await ShowLevelCompletePopup(result with { isAllowRevive = false });
                break;
            case AfterLevelCompleteAction.revive:
                // The |= keeps the flag set once the free revive is used, whatever later revives
                // are.
                State.miscData.firstReviveDone |= result.isFreeRevive;
                OnRevive(Runtime.EventService.Battle.ReviveGem);
                break;
            case AfterLevelCompleteAction.adRevive:
                OnRevive(Runtime.EventService.Battle.ReviveAd);
                break;
            // Every choice other than a revive or its refusal ends here and pays, with factor 1
            // unless x2 or x3 was chosen.
            default:
                GameServices.Instance.levelLifecycle.X2Done = action == AfterLevelCompleteAction.collectX2;
                CompleteLevel(result, action switch { AfterLevelCompleteAction.collectX2 => 2, AfterLevelCompleteAction.collectX3 => 3, _ => 1 });
                break;
        }
    }

    private void OnRevive(Channel paidWith)
    {
        // Released first, otherwise the next death would be logged as a double ending and dropped.
        isEnding = false;
        paidWith.Publish();
        Runtime.OnBattle.LevelCompleteController.DoRevivePlayer();
        // Queued as an interruption, so the ability choice waits its turn; the queue goes on once
        // onChosen receives the reward.
        Runtime.EventService.Battle.InGameInterruptions.Publish(
            new InGameEventData("Revive", (Action<RewardData> onChosen) => OfferAbility(onChosen).Forget()));

        static async Task OfferAbility(Action<RewardData> onChosen) =>
            onChosen((await GameScenes.OpenChooseAbilityPopup(abilitiesCount: 3, denyReRoll: true)).RewardData);
    }
}
