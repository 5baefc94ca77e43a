/*
 * Plays a chest's drop, jump and open sounds as its animation calls in, and raises an event when
 * the chest opens.
 */
namespace UI;

/// <summary>The moments of a chest's animation, called by its clips.</summary>
public sealed class LootBoxAnimationEvents : Component
{
    public event Action? OnFirstReward;

    public void OnStartFall(string? chestType) => SoundsOf(chestType).Drop();

    public void OnLoopJump() => Runtime.SoundsManager.UI.PlayChestJump();

    public void OnOpen(string? chestType)
    {
        OnFirstReward?.Invoke();
        SoundsOf(chestType).Open();
    }

    /// <summary>
    /// Matches the exact, case-sensitive name: null, or an unknown type such as "wood", gets the
    /// general chest sounds. It hands back two delegates without playing either, and the caller
    /// runs the one it needs.
    /// </summary>
    private static (Action Drop, Action Open) SoundsOf(string? chestType)
    {
        var sounds = Runtime.SoundsManager.UI;
        return chestType switch
        {
            "Wood" => (sounds.PlayChestWoodDrop, sounds.PlayChestWoodOpen),
            "SilverA" => (sounds.PlayChestSilverADrop, sounds.PlayChestSilverAOpen),
            "SilverB" => (sounds.PlayChestSilverBDrop, sounds.PlayChestSilverBOpen),
            "Gold" => (sounds.PlayChestGoldDrop, sounds.PlayChestGoldOpen),
            "Epic" => (sounds.PlayChestEpicDrop, sounds.PlayChestEpicOpen),
            _ => (sounds.PlayChestDrop, sounds.PlayChestOpen),
        };
    }
}
