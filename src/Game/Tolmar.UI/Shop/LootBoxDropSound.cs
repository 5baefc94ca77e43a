namespace Tolmar.UI.Shop;

/// <summary>Lets a chest's clip play the jump sound, once for each time the chest is shown.</summary>
public sealed class LootBoxDropSound : Component
{
    private bool played;

    public void PlayDropSound()
    {
        if (Node.ActiveInScene && !played)
        {
            played = true;
            Runtime.SoundsManager.UI.PlayChestJumpMap();
        }
    }

    protected override void OnDisable() => played = false;
}
