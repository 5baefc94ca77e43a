using Content.Kit;
using UI.UIElements;

namespace Content.Economy;

/// <summary>What the player has to spend, for screens that name prices while the hub's counters are out of sight.</summary>
public static class Wallet
{
    public static Node Coins() =>
        Ui.Counter(new ResourceSlot { variable = Runtime.ResourceSettings.coins, variableVisual = Runtime.ResourceSettings.coins }, Icons.Coin);

    public static Node Gems() =>
        Ui.Counter(new ResourceSlot { variable = Runtime.ResourceSettings.gems, variableVisual = Runtime.ResourceSettings.gems }, Icons.Gem);
}
