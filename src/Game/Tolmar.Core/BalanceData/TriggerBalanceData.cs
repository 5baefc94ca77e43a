/// <summary>The game events that fire a trigger. An optional flag matches whenever present; an optional number is a chest slot.</summary>
public sealed class TriggerBalanceData
{
    public string? heroPurchased;
    public bool notEnoughEnergy;
    public string? uiElementClicked;
    public bool canFirstHeroUpgrade;
    public bool? mainMenuLoaded;
    public bool? mainMenuFree;
    public bool abilityPickedUp;
    public bool anyPurchase;
    public bool afterResourcesReward;
    public bool? heroUpgrade;
    public bool? gearUpgrade;
    public bool? gearFuse;
    public bool? abilityChoose;
    public bool? chooseAbilityOpened;
    public int? chestInSlot;
    public int? chestSlotReadyToOpen;
    public int? chestSlotClaimed;
    public int? chestSlotStartOpening;
}
