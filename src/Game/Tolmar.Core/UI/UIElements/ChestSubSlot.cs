/*
 * Fades a queued chest's icon in and out for ResourceKeySlot. The field displayedChest holds the
 * root name on show, or null when the place is empty or fading out, and so makes repeated Show and
 * Hide calls do nothing. Both go through FadeTo, which records the new state as the fade starts.
 */
namespace UI.UIElements;

/// <summary>One place in the key bar's queue of chests that wait for a slot.</summary>
public class ChestSubSlot : UiComponent
{
    private const float FadeSeconds = 0.3f;

    public UiImage icon = null!;
    public UiGroup group = null!;

    private Tween? fade;
    private string? displayedChest;

    public void Show(string rootName)
    {
        if (displayedChest != rootName)
        {
            icon.Sprite = Runtime.ConstantGameSettings.gameObjects.GetLootBoxViewByRootName(rootName)?.iconShop;
            FadeTo(1, rootName);
        }
    }

    public void Hide()
    {
        if (displayedChest != null)
        {
            FadeTo(0, null);
        }
    }

    protected override void OnCreate() => group.Alpha = 0;

    protected override void OnDestroy() => fade?.Kill();

    private void FadeTo(float alpha, string? chest)
    {
        displayedChest = chest;
        // Stops a fade in progress, so that a chest shown during a fade-out does not have two
        // tweens setting its alpha.
        fade?.Kill();
        fade = group.TweenAlpha(alpha, FadeSeconds);
    }
}
