using System.Collections;
using Services;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Utils;

namespace UI.Main;

/// <summary>Pays the energy price and starts the current level, or offers to buy the energy that is missing.</summary>
public sealed class PlayButtonController : Component
{
    private const float StartDelay = 0.4f;

    private bool canNotTakeCoins;
    private IDisposable? unblockInput;

    private static int Price => Runtime.GameSettings.energyCampaignPlayPrice;

    public static int GetEnergyDelta() => (int)(Runtime.ResourceSettings.energy.Value - Price);

    public void HandlePlayBtnClick() => PlayBtnClickAnimated().Forget();

    protected override void OnFrame()
    {
        // The key counts only while nothing covers the button.
        if (Input.ButtonReleased("Submit") && UiInput.Raycast(Node.Position.AsVector2())?.IsInside(Node) == true && !PopupManager.IsAnyPopupShowing)
        {
            HandlePlayBtnClick();
        }
    }

    protected override void OnDestroy() => unblockInput?.Dispose();

    private async Task PlayBtnClickAnimated()
    {
        if (canNotTakeCoins)
        {
            return;
        }

        if (GetEnergyDelta() < 0)
        {
            await GameScenes.OpenInsufficentPopup(RewardRecordType.Energy, -GetEnergyDelta(), OpenShopOrigin.not_enough_energy);
        }

        if (GetEnergyDelta() >= 0 && !canNotTakeCoins && !IsDestroyed)
        {
            // On the scheduler, so that a change of tab during the delay cannot swallow a start that has been paid for.
            Scheduler.StartRoutine(StartGame(StartDelay));
        }
    }

    private IEnumerator StartGame(float delay)
    {
        unblockInput = BlockInputService.BlockInput(safe: true);
        Runtime.StateActions.ResourceAction.SpendResources(new Resource { Type = ResourceType.Energy, Amount = Price });
        GameServices.Instance.statModule.ReportCurrencySpent("level_start", energy: Price);
        canNotTakeCoins = true;
        yield return Wait.RealSeconds(delay);

        Runtime.LevelSettingsProvider.SetDefaultOrHard();
        Runtime.LevelSettingsProvider.Current.PlayWorld();
        Runtime.PlayerState.statisticData.startCompanyCount++;
    }
}
