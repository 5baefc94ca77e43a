/*
 * Drives the hub by tapping what a person could tap, and reads the game's modules to decide
 * whether a tap is worthwhile. PrepareAndPlay is the entry and runs its steps in a fixed order.
 * Steps that open something end in Settle, which clears popups and tutorials so that the next step
 * finds its button. Spending comes after the claims, so their rewards are in hand by then.
 */
using Services;
using UI.Main;

namespace Tests.Campaign;

/// <summary>What the player does between two battles: waits for energy, claims all that is free, upgrades, and presses Play.</summary>
public sealed class HubVisit(Play game, bool isLoyal)
{
    private const float RestSeconds = 1.5f;

    /// <summary>
    /// Tried in this order: "Claim" stands first, so a reward is taken before a button that merely
    /// leaves the popup is considered.
    /// </summary>
    private static readonly string[] WaysOut = ["Claim", "Later", "Close", "Back"];

    public void PrepareAndPlay()
    {
        Settle();
        game.Tap("battle tab");
        WaitForEnergy();
        Claim("calendar", () => game.Meta.dailyRewardsModule.RewardAvailableRightNow.Value);
        Claim("purse", () => game.Meta.idleRewardsModule.CanClaim.Value);
        Claim("Stage rewards", () => game.Meta.stageRewardsModule.GetStageRewardModels().Exists(rung => rung.CanClaim));
        Claim("trophy", () => game.Meta.achievementsModule.CanClaimAnyAchievement);
        TendChests();
        new Outfitter(game, new ArmouryScreens(game, Settle), isLoyal).SpendLoot();
        game.Tap("PLAY");
    }

    /// <summary>Follows tutorials and taps through popups until the hub has been at rest for a moment.</summary>
    private void Settle()
    {
        var restingSince = Time.RealElapsed;
        game.WaitUntil(
            () =>
            {
                game.Run(0.25f);
                // Activity restarts the rest clock. If the last tap falls at 10.0 seconds, the
                // wait ends at about 11.5.
                restingSince = TapOnward() ? Time.RealElapsed : restingSince;
                return Time.RealElapsed - restingSince >= RestSeconds;
            },
            limit: 120,
            "the hub to come to rest");
    }

    /// <summary>Tells whether anything was going on.</summary>
    private bool TapOnward()
    {
        if (CustomStandaloneInputModule.RecieverList is [{ } marker, ..])
        {
            game.TapAt(marker.Node.Rect.ScreenArea.Center);
        }
        else if (!PopupManager.IsAnyPopupShowing)
        {
            // Without a popup there is nothing to tap, but locked resources, or a receiver list
            // whose first entry is null, still count as activity and keep Settle waiting.
            return Runtime.ResourceSettings.ResourcesLocked || CustomStandaloneInputModule.RecieverList.Count > 0;
        }
        else if (Array.Find(WaysOut, game.CanTap) is { } button)
        {
            game.TryTap(button);
        }
        else
        {
            game.TapAt(new Vector2(Screen.Width / 2f, 20));
        }

        return true;
    }

    private void WaitForEnergy()
    {
        var settings = Runtime.GameSettings;
        if (game.Energy < settings.energyCampaignPlayPrice)
        {
            // Restore time multiplied by the maximum fills the energy even from zero.
            game.Away(TimeSpan.FromMilliseconds(settings.energyRestoreTime * settings.energyMax));
            Settle();
        }
    }

    private void Claim(string button, Func<bool> hasReward)
    {
        if (hasReward())
        {
            game.Tap(button);
            game.WaitUntil(() => game.CanTap("Claim"), what: $"something to claim behind '{button}'");
            // Settle does the claiming itself, as "Claim" is among its ways out.
            Settle();
        }
    }

    private void TendChests()
    {
        var chests = game.Meta.chestSlotsModule;
        var views = game.WaitFor<MainSceneController>().chestSlots;
        // The ready slots are collected before the first is opened, since opening changes their
        // states. A slot's index also finds its view, so both lists must keep the same order.
        foreach (var ready in chests.Slots.FindAll(slot => slot.State.Value == ChestSlotState.ReadyToOpen))
        {
            game.Tap(views[chests.Slots.IndexOf(ready)].openButton);
            Settle();
        }

        if (chests.Slots.Where(slot => slot.CanStartOpen.Value).MinBy(slot => slot.OpeningTimeFull) is { } quickest)
        {
            game.Tap(views[chests.Slots.IndexOf(quickest)].openButton);
            game.Tap(game.WaitFor<ChestDetailsSlotView>().StartOpenButton);
            Settle();
        }
    }
}
