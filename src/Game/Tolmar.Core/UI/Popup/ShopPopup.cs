/*
 * Lifts the resource counters on top when the frame is created and puts them back when the close
 * button is clicked, before the owner's callback runs. OpenShopAtCategory uses the category only
 * to word a delayed message.
 */
using System.Collections;
using Services;
using UI.Main;

namespace UI.Popup;

/// <summary>The frame of a shop shown over another screen: it keeps the counters on top until it is closed.</summary>
public sealed class ShopPopup : Component
{
    private const float MessageDelay = 0.3f;

    public UiButton closeButton = null!;
    public Action? onFinishCallback;

    private LootReceiveAnimated? resourcePanel;

    public void OpenShopAtCategory(ShopCategory cat) => StartRoutine(ShowMessage(cat));

    protected override void OnCreate()
    {
        resourcePanel = Scenes.Find<LootReceiveAnimated>();
        resourcePanel?.ShowOnTop();
        closeButton.Clicked += HandleClose;
    }

    private static IEnumerator ShowMessage(ShopCategory cat)
    {
        // Waits in real time, so the message also comes while game time stands still.
        yield return Wait.RealSeconds(MessageDelay);
        GameScenes.OpenGlobalMessage("Not enough " + cat switch
        {
            ShopCategory.Gems => "gems",
            ShopCategory.Coins => "coins",
            _ => "resources",
        }).Forget();
    }

    private void HandleClose()
    {
        // Does nothing if no counters were found on creation; the callback runs either way.
        resourcePanel?.HideFromTop();
        onFinishCallback?.Invoke();
    }
}
