/*
 * The constructor opens a subscriber list for each trigger id in the economy tables and hooks the
 * game events; LateInit adds shop purchases. An event or a Report call leads to Fire, which finds
 * the first table entry matching a condition and hands its id to ReportExternalTrigger. That
 * method calls the id's subscribers, which SubscribeTriggers has put in the lists. Code that
 * already knows an id can call ReportExternalTrigger directly.
 */
using Tolmar.Common;
using Utils;

/// <summary>Turns game events into the trigger ids of the design tables. An event fires only the first trigger of its kind.</summary>
public class TriggersModule
{
    private const int PurchaseDelayFrames = 10;

    /// <summary>
    /// Keyed by trigger id. It can also hold ids that the tables lack, because SubscribeTriggers
    /// adds them on demand.
    /// </summary>
    private readonly Dictionary<string, List<Action<string, TriggerData?>>> m_subscribers;
    private readonly EconomyBalanceData m_economyBalanceData;

    public TriggersModule(BalanceData balanceData)
    {
        m_economyBalanceData = balanceData.economyBalanceData;
        m_subscribers = m_economyBalanceData.triggers.Keys.ToDictionary(id => id, _ => new List<Action<string, TriggerData?>>());

        var events = Runtime.EventService;
        events.Battle.LevelFailed.Subscribe(_ => ReportNotEnoughEnergy());
        events.Battle.LevelSuccess.Subscribe(_ => ReportNotEnoughEnergy());
        // The same event serves two kinds of trigger, so one opening of the menu can fire two ids.
        events.Meta.MainMenuAwake.Subscribe(ReportMainMenuLoaded);
        events.Meta.MainMenuAwake.Subscribe(OnMainMenuFree);
        events.Meta.AfterResourcesReward.Subscribe(AfterResourcesReward);
        events.Battle.AbilityPickedUp.Subscribe(_ => ReportAbilityPickedUp());
    }

    /// <summary>Called once the shop exists.</summary>
    public void LateInit() => GameServices.Instance.shopModule.OnAnyPurchase.Subscribe(TriggerOnAnyShopPurchase);

    public IDisposable SubscribeTriggers(Action<string, TriggerData?> callback, params IEnumerable<string?> triggerIds)
    {
        List<IDisposable?> handles = [];
        // Null ids are skipped here, so callers may pass optional ids without checking them.
        foreach (var id in triggerIds.OfType<string>())
        {
            // Gives an unlisted id an empty list so that the lookup below cannot fail; an existing
            // list keeps its subscribers.
            m_subscribers.TryAdd(id, []);
            handles.Add(m_subscribers[id].Subscribe(callback));
        }

        // One handle ends all the subscriptions made by this call.
        return new Unsubcriber(handles.DisposeAndClear);
    }

    /// <summary>
    /// The id must come from the tables or from an earlier subscription, otherwise the lookup
    /// throws. Subscribers get null as their data.
    /// </summary>
    public void ReportExternalTrigger(string triggerId) => m_subscribers[triggerId].Notify(callback => callback(triggerId, null));

    public void ReportChooseAbilityPopup() => Fire(trigger => trigger.chooseAbilityOpened.HasValue);

    public void ReportAbilityChoose() => Fire(trigger => trigger.abilityChoose.HasValue);

    public void ReportHeroUpgrade() => Fire(trigger => trigger.heroUpgrade.HasValue);

    public void ReportGearUpgrade() => Fire(trigger => trigger.gearUpgrade.HasValue);

    public void ReportGearFuse() => Fire(trigger => trigger.gearFuse.HasValue);

    /// <summary>
    /// The slot is part of the condition, so a trigger set for slot 2 does not answer a chest in
    /// slot 1.
    /// </summary>
    public void ReportChestInSlot(int slot) => Fire(trigger => trigger.chestInSlot == slot);

    public void ReportChestReadyToOpen(int slot) => Fire(trigger => trigger.chestSlotReadyToOpen == slot);

    public void ReportChestStartOpening(int slot) => Fire(trigger => trigger.chestSlotStartOpening == slot);

    public void ReportChestClaimed(int slot) => Fire(trigger => trigger.chestSlotClaimed == slot);

    /// <summary>No kind of trigger answers a hero purchase.</summary>
    public void ReportHeroPurchased(string heroName)
    {
    }

    private void ReportMainMenuLoaded() => Fire(trigger => trigger.mainMenuLoaded.HasValue);

    private void OnMainMenuFree() => Fire(trigger => trigger.mainMenuFree.HasValue);

    private void AfterResourcesReward() => Fire(trigger => trigger.afterResourcesReward);

    private void ReportAbilityPickedUp() => Fire(trigger => trigger.abilityPickedUp);

    /// <summary>
    /// The table is searched after the delay, not at the moment of purchase.
    /// </summary>
    private void TriggerOnAnyShopPurchase() =>
        Scheduler.AfterFrame(() => Fire(trigger => trigger.anyPurchase), PurchaseDelayFrames);

    private void ReportNotEnoughEnergy()
    {
        // Only energy strictly below the price counts: at a price of 5, having 4 fires the trigger
        // and having 5 does not.
        if (Runtime.ResourceSettings.energy.Value < Runtime.GameSettings.energyCampaignPlayPrice)
        {
            Fire(trigger => trigger.notEnoughEnergy);
        }
    }

    private void Fire(Func<TriggerBalanceData, bool> isOfKind)
    {
        // Without a match FirstOrDefault gives a pair whose key is null, the pattern fails and the
        // event passes silently.
        if (m_economyBalanceData.triggers.FirstOrDefault(entry => isOfKind(entry.Value)).Key is { } id)
        {
            ReportExternalTrigger(id);
        }
    }
}
