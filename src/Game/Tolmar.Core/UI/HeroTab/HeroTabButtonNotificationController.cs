/*
 * Sets the badge to 1 or 0 by checking the heroes afresh on each signal that may change the
 * answer: a rank or level gained, another hero previewed, or a change of coins or magic parts. The
 * event subscriptions are made once at creation, while the resource handlers are attached only
 * while the component is enabled.
 */
namespace UI;

/// <summary>Lights the badge of the hero tab's button while some hero, open or not, has the receipts for a level.</summary>
public sealed class HeroTabButtonNotificationController : Tolmar.Common.SubscribedComponent
{
    private TabButton tab = null!;

    protected override void OnCreate()
    {
        tab = Node.Require<TabButton>();
        tab.NotificationsCount = 0;
        var events = Runtime.EventService.Meta;
        subscriptions.AddRange(
            events.HeroRankedUp.Subscribe((_, _) => Recount()),
            events.HeroLeveledUp.Subscribe((_, _) => Recount()),
            events.SetHeroPreview.Subscribe(_ => Recount()));
    }

    protected override void OnStart() => Recount();

    protected override void OnEnable()
    {
        Runtime.ResourceSettings.coins.OnUpdate += Recount;
        Runtime.ResourceSettings.OnMagicPartsUpdate += Recount;
    }

    protected override void OnDisable()
    {
        Runtime.ResourceSettings.coins.OnUpdate -= Recount;
        Runtime.ResourceSettings.OnMagicPartsUpdate -= Recount;
    }

    /// <summary>
    /// Any stops at the first hero that can gain a level, so the number is a flag and not a count
    /// of heroes.
    /// </summary>
    private void Recount() => tab.NotificationsCount =
        Runtime.GameSettings.supportedCharacters.Any(name => Runtime.BattleModule.CharacterById(name).CanUpgradeLevel.Can) ? 1 : 0;
}
