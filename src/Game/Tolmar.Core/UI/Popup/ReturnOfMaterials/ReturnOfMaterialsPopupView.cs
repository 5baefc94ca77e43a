/*
 * Build fills the container with one tile for each reward while the state is Hidden, then switches
 * to Default. Either button awaits the way back to Hidden and only then invokes OnClose. Build
 * does not touch OnClose, so the owner sets it for each opening.
 */
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.UI;
using Tolmar.UI.LayoutUtils;

namespace Tolmar.Core.UI.Popup.ReturnOfMaterials;

public enum ReturnOfMaterialsState
{
    Hidden,
    Default,
}

/// <summary>Shows what a fuse has given back. The player owns it already.</summary>
public sealed class ReturnOfMaterialsPopupView : StateTimelinedMonobehaviour<ReturnOfMaterialsState>
{
    private const float TileSize = 160;

    public UiButton closeButton = null!;
    public UiButton continueButton = null!;
    public Node container = null!;

    /// <summary>
    /// Outlives one opening: each rebuild is handed the views that the last one left here.
    /// </summary>
    private readonly List<IRewardView> views = [];

    public Action? OnClose { get; set; }

    public void Build(List<IRewardItem> items)
    {
        // Puts every build on the same footing, so that the switch to Default below starts from
        // Hidden.
        State = ReturnOfMaterialsState.Hidden;
        var rewards = Runtime.RewardModule;
        ListLayoutUtils.RebuildNoSort(
            items,
            views,
            item => rewards.BuildView(item, RewardViewType.Default, container, TileSize, TileSize)!,
            (view, item) => view.Setup(rewards, item));
        State = ReturnOfMaterialsState.Default;
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += () => HandleCloseButtonClick().Forget();
        continueButton.Clicked += () => HandleCloseButtonClick().Forget();
    }

    private async Task HandleCloseButtonClick()
    {
        await SetStateAsync(ReturnOfMaterialsState.Hidden);
        OnClose?.Invoke();
    }
}
