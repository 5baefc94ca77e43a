using Environment.Arena;

namespace Services;

/// <summary>The channels of the hub and the meta game.</summary>
public sealed class Meta
{
    public readonly Channel MainMenuAwake = new();

    /// <summary>Popups that greet the player in the hub queue here as asynchronous one-shots, so they never stack.</summary>
    public readonly Channel<bool> MainMenuStart = new();

    public readonly Channel AfterResourcesReward = new();
    public readonly Channel<int> OpenShopAtSection = new();
    public readonly Channel<string> OpenShopAtProduct = new();
    public readonly Channel<int> ScrollShopToSection = new();
    public readonly Channel<string> ScrollShopToProduct = new();
    public readonly Channel<string, int> HeroLeveledUp = new();
    public readonly Channel<string, int> HeroRankedUp = new();
    public readonly Channel<string, string> HeroSetAsSelected = new();
    public readonly Channel<string> SetHeroPreview = new();
    public readonly Channel OnKeyFlushStart = new();
    public readonly Channel<int> OnKeyFlushEnd = new();

    /// <summary>The added loot box, its index in the queue, and the loot box that comes next.</summary>
    public readonly Channel<string, int, string> OnKeyChestAddedToQueue = new();

    public readonly Channel OnKeyAnimationComplete = new();
    public readonly Channel<LevelCompleteData> AfterLevelComplete = new();

    /// <summary>The new tab, then the previous one.</summary>
    public readonly Channel<int, int> OnActivateTab = new();

    public readonly Channel GameModeChanged = new();
}
