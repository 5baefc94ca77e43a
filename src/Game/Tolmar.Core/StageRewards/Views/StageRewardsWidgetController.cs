/*
 * Fills the hub widget with data from StageRewardsModule. FillView does the whole refresh and runs
 * at the start, after a claim and when OnFrame sees that the current level index has changed. The
 * counter and the click action depend on claimable rewards in the whole ladder, while the markers
 * and the slider cover the current world only. The module must be turned on, since reading its
 * ladder throws otherwise.
 */
using Services;
using Tolmar.RewardSystem.RewardView;

/// <summary>Keeps the hub's stage rewards widget showing the current world's progress and what can be claimed.</summary>
public sealed class StageRewardsWidgetController : Component
{
    private const int PreviewedRewards = 3;

    public StageRewardsWidgetView View = null!;
    public StageWidgetPointerView StageWidgetPointerViewOriginal = null!;

    private IDisposable? sub;
    private int shownWorld = -1;

    private static StageRewardsModule Module => GameServices.Instance.stageRewardsModule;

    private static int CurrentWorld => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex;

    /// <summary>Each builder puts the icon of one possible reward under the node that it is given.</summary>
    public static List<Action<Node>> LastReadyToClaimRewardSprite(StageRewardElemPreviewData element) =>
    [
        .. (element.PredictedReward?.Possible ?? []).Take(PreviewedRewards).Select(reward =>
            (Action<Node>)(parent =>
                Runtime.RewardModule.BuildPredictView(reward, RewardViewType.Icon, parent, parent.Rect.Width, parent.Rect.Height))),
    ];

    public static void OpenStageRewards() => GameScenes.OpenStageRewardsPopup().Forget();

    public void FillView()
    {
        shownWorld = CurrentWorld;
        var claimable = Module.GetStageRewardModels().Count(model => model.CanClaim);
        var preview = Module.CurrentWorldRewardsPreviewData;
        View.SpawnMarkers(preview.StageRewardElemPreviewData, InstantiateStageRewardPointer);
        View.SetSlider(preview.PassingFraction);
        // With something to claim, the click plays the pressed clip and opens the popup in the
        // same call.
        View.SetOnClick(claimable > 0 ? () => View.HideReward(instant: false, OpenStageRewards) : OpenStageRewards);
        View.SetCanClaimCount(claimable);
        if (claimable > 0)
        {
            View.SpawnReward(LastReadyToClaimRewardSprite(preview.CurrentFocused));
        }
        else
        {
            View.HideReward(instant: true, null);
        }
    }

    public StageWidgetPointerView InstantiateStageRewardPointer(StageRewardElemPreviewData element)
    {
        // Created under this node at first; SpawnMarkers then moves it into the bar.
        var marker = StageWidgetPointerViewOriginal.Instantiate(Node);
        // The focused reward gets a preview on its marker only while it cannot be claimed yet;
        // once it can, FillView shows it in the widget's larger preview through SpawnReward. Other
        // unclaimed markers keep the template's look.
        if (element.IsClaimed)
        {
            marker.SetClaimed();
        }
        else if (element is { IsFocused: true, CanClaim: false })
        {
            marker.SetNext(LastReadyToClaimRewardSprite(element));
        }

        marker.SetWhiteLine(!element.IsLastInWorld);
        return marker;
    }

    protected override void OnStart()
    {
        FillView();
        sub = Module.SubscribeClaim(FillView);
    }

    // The hub stays up while another world is chosen, and the bar must then show that world's stages.
    protected override void OnFrame()
    {
        if (shownWorld != CurrentWorld)
        {
            FillView();
        }
    }

    /// <summary>
    /// Without this, a later claim would call FillView on a destroyed widget. The field is still
    /// null if OnStart has not run.
    /// </summary>
    protected override void OnDestroy() => sub?.Dispose();
}
