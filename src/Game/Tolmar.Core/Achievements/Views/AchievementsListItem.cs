/*
 * Shows one achievement as a list row and keeps it in step with its model. Build stores the model,
 * subscribes Refresh to five reactive values and draws once; later changes pass through Refresh
 * too, which rewrites the row and picks State. Build has to come before UnLock and before a click
 * on the button, as both use the model. Locking stops the drawing but keeps the subscriptions, and
 * UnLock draws what was missed.
 */
using Tolmar.GameResources;
using Tolmar.RewardSystem;
using Tolmar.UI;
using Utils;
using Tolmar.UI.TextUtils;

public enum AchievementState
{
    Default,
    Claim,
    Received,
}

/// <summary>One row of the achievements list. While it is locked it ignores its model.</summary>
public sealed class AchievementsListItem : StateTimelinedMonobehaviour<AchievementState>
{
    /// <summary>
    /// Row 0 starts with no delay, row 3 after 3 * 40 = 120 ms.
    /// </summary>
    private const double CascadeMilliseconds = 40;

    public UiButton collectBtn = null!;
    public UiImage icon = null!;
    public UiText titleText = null!;
    public UiText subTitleText = null!;
    public UiImage rewardIcon = null!;
    public UiText rewardText = null!;
    public UiText progressText = null!;
    public UiSlider progressView = null!;
    public ClipPlayer preIntroTimeline = null!;
    public ClipPlayer introTimeline = null!;
    public bool isLocked;

    private readonly List<IDisposable?> subscriptions = [];
    private AchievementsSequenceModel model = null!;
    private int id;

    public event Action<AchievementsSequenceModel, int>? OnCollect;

    public void Build(AchievementsSequenceModel model, int id)
    {
        (this.model, this.id) = (model, id);
        Follow(model.CurrentProgress);
        Follow(model.TargetProgress);
        Follow(model.ProgressFraction);
        Follow(model.CanClaim);
        Follow(model.IsFinished);
        Refresh();
    }

    /// <summary>
    /// The timer joins the subscriptions, so destroying the row disposes it as well.
    /// </summary>
    public void AnimateIn() => subscriptions.Add(Scheduler.AfterRealtime(id * CascadeMilliseconds, introTimeline.Play));

    public void Lock() => isLocked = true;

    public void UnLock()
    {
        isLocked = false;
        // State still holds what was drawn before the lock, so this must run ahead of Refresh,
        // which may change it.
        if (State == AchievementState.Claim && model.CanClaim.Value)
        {
            PlayEffects("OnCollect");
        }

        Refresh();
    }

    protected override void OnCreate()
    {
        preIntroTimeline.Play();
        collectBtn.Clicked += () => OnCollect?.Invoke(model, id);
    }

    protected override void OnDestroy() => subscriptions.ForEach(subscription => subscription?.Dispose());

    /// <summary>
    /// Build draws once after the five subscriptions, so none of them needs to draw at once.
    /// </summary>
    private void Follow<T>(ReactiveProperty<T> value) => subscriptions.Add(value.Subscribe(_ => Refresh(), executeImmediately: false));

    private void Refresh()
    {
        if (isLocked)
        {
            return;
        }

        (titleText.Text, subTitleText.Text, icon.Sprite) = model.ViewData;
        progressText.Text = $"{model.CurrentProgress.Value}/{model.TargetProgress.Value}";
        progressView.Value = model.ProgressFraction.Value;
        ShowReward(model.RewardModel);
        // Finished wins over claimable when both flags are set.
        State = model.IsFinished.Value ? AchievementState.Received : model.CanClaim.Value ? AchievementState.Claim : AchievementState.Default;
    }

    private void ShowReward(RewardData reward)
    {
        var sprites = Runtime.ConstantGameSettings.spriteLibrary;
        // Gems win: 5 gems with 100 coins shows 5 gems. With neither, the old text and icon stay.
        var (amount, sprite) = reward.GemsCount > 0 ? (reward.GemsCount, sprites.gemsIcon) : (reward.CoinsCount, sprites.coinsIcon);
        if (amount > 0)
        {
            (rewardText.Text, rewardIcon.Sprite) = (amount.Grouped(), sprite);
        }
    }
}
