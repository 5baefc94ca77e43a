using Services;
using Tolmar.Core.UI;

/// <summary>
/// Offers a tutorial about an upgrade once the player can pay for that upgrade and the hub has been at rest for a moment, so that
/// loot, popups and the chest tutorial come first. It only acts while its page is shown.
/// </summary>
public sealed class UpgradeTutorialStarter : Component
{
    private const float RestSeconds = 1.2f;

    public HeroTabController heroTab = null!;
    public UpgradeKind upgrade;
    public string tutorialId = "";

    /// <summary>The start trigger of that tutorial.</summary>
    public string trigger = "";

    private TutorialModel? tutorial;
    private float rested;

    public enum UpgradeKind
    {
        HeroLevel,
        WeaponLevel,
    }

    private bool IsHubAtRest => !PopupManager.IsAnyPopupShowing
        && !Runtime.ResourceSettings.ResourcesLocked
        && !LoadingListener.Instance.IsLoadingNow
        && !GameServices.Instance.tutorialService.anyTutorialPlay
        && !Input.PointerHeld
        && heroTab.State is not (HeroTabState.RatingUpgrade or HeroTabState.Preview);

    protected override void OnCreate() => tutorial = GameServices.Instance.tutorialService.FindModel(tutorialId);

    protected override void OnEnable() => rested = 0;

    protected override void OnFrame()
    {
        rested = tutorial is { IsDone.Value: false } && IsHubAtRest ? rested + Time.RealDelta : 0;
        if (rested < RestSeconds)
        {
            return;
        }

        rested = 0;
        if (CanPay())
        {
            GameServices.Instance.triggersModule.ReportExternalTrigger(trigger);
        }
    }

    // A player who slips away into a battle is offered the tutorial afresh, when the price is within reach again.
    protected override void OnDestroy()
    {
        if (tutorial is { IsPlay.Value: true })
        {
            tutorial.IsPlay.Value = false;
            tutorial.ResetModel();
        }
    }

    private bool CanPay()
    {
        var (hero, coins) = (heroTab.PreviewedCharacter, Runtime.PlayerState.resources.coins);
        return upgrade == UpgradeKind.HeroLevel
            ? hero.IsOpen && hero.CanUpgradeLevel.Can && coins >= hero.CoinsToNextLevel
            : hero.Weapon.CanUpgradeLevel.Can && coins >= Runtime.BattleModule.EquipmentService.LevelUpgradeCost(hero.Weapon).SoftAmount;
    }
}
