/*
 * Activates the camera and then the popup, hands the popup the stored rewards, and takes both down
 * in the reverse order. Setup must run before activation, because OnActivating passes on whatever
 * items and root name are stored at that moment. The popup reports its end through OnClose, which
 * raises OnFinish.
 */
using System.Collections;

namespace Tolmar.RewardSystem;

/// <summary>Brings the reward popup's two controllers up and down.</summary>
public sealed class ResourceRewardManager : BaseManager<ResourceRewardManager>
{
    private IRewardItem[] items = [];
    private string? rootName;

    public event Action? OnFinish;

    // Two reward popups can be open at once, so each manager prefers the controllers of its own scene.
    public ResourceRewardCameraViewController Camera =>
        Node.GetInChildren<ResourceRewardCameraViewController>() ?? ResourceRewardCameraViewController.Instance;

    public ResourceRewardDetailedPopupViewController DetailedPopup =>
        Node.GetInChildren<ResourceRewardDetailedPopupViewController>() ?? ResourceRewardDetailedPopupViewController.Instance;

    /// <summary>
    /// The spread copies the sequence into an array, so it is enumerated once, here, and later
    /// changes to the caller's collection have no effect.
    /// </summary>
    public void Setup(IEnumerable<IRewardItem> rewardItems, string? root) => (items, rootName) = ([.. rewardItems], root);

    public void OnClose() => OnFinish?.Invoke();

    protected override IEnumerator OnActivating()
    {
        yield return base.OnActivating();
        yield return Camera.ActivatingIfNeeded();
        yield return DetailedPopup.ActivatingIfNeeded();
        // Waits for both activations, since Show starts clips and routines on the view.
        DetailedPopup.Show(items, rootName, OnClose);
        Runtime.SoundsManager.UI.PlayCongratulationChestWindow();
    }

    protected override IEnumerator OnDeactivating()
    {
        yield return DetailedPopup.DeactivatingIfNeeded();
        yield return Camera.DeactivatingIfNeeded();
        yield return base.OnDeactivating();
    }
}
