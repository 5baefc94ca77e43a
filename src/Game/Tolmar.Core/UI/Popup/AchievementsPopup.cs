/*
 * Lists the unfinished achievement sequences and lets the player claim their rewards until the
 * popup is closed. The models are fetched once in OnCreate; Process rebuilds the rows from them,
 * starts the intro and waits for the closed flag. Rows are built locked and accept input once
 * AnimateItems has run. A row's collect event leads to HandleTryToCollect, which claims through
 * the model and then shows either the reward or the reason for failure.
 */
using Services;
using Tolmar.Common;

namespace UI.Popup;

/// <summary>The list of achievements, where a finished stage is claimed. One claim runs at a time.</summary>
[SceneName(SceneName)]
public sealed class AchievementsPopup : Popup<EmptyT, EmptyT>
{
    public const string SceneName = "Achievements";

    private const float IntroStep = 0.2f;

    public Node container = null!;
    public AchievementsListItem prefItem = null!;
    public UiButton closeButton = null!;
    public ClipPlayer preIntroTimeline = null!;
    public ClipPlayer introTimeline = null!;
    public ClipPlayer outroTimeline = null!;

    private readonly List<AchievementsListItem> views = [];
    private List<AchievementsSequenceModel> models = [];
    private bool isCollecting;
    private bool closed;

    protected override void OnCreate()
    {
        models = GameServices.Instance.achievementsModule.GetUnfinishedAchievementsSequenceModels();
        closeButton.Clicked += () => HandleCloseAsync().Forget();
    }

    protected override async Task<EmptyT> Process(EmptyT input)
    {
        closed = false;
        Go();
        // Destruction ends the wait too; otherwise the task would hang if the popup went away
        // without the close button.
        await Frames.Until(() => closed || IsDestroyed);
        return EmptyT.Self;
    }

    private void Go()
    {
        container.DestroyChildren();
        views.Clear();
        BuildItems();
        preIntroTimeline.Play();
        // The intro clip starts after 0.2 s, and the rows animate and unlock 0.2 s later.
        Tween.After(IntroStep, introTimeline.Play).AppendInterval(IntroStep).AppendCallback(AnimateItems).SetTarget(this);
    }

    private void BuildItems()
    {
        foreach (var (id, model) in models.Index())
        {
            var view = prefItem.Instantiate(container);
            view.Lock();
            // The id is the row's position in models and also in views, which is how a claim finds
            // its row again.
            view.Build(model, id);
            view.OnCollect += (claimed, at) => HandleTryToCollect(claimed, at).Forget();
            views.Add(view);
        }
    }

    private void AnimateItems()
    {
        foreach (var view in views)
        {
            view.AnimateIn();
            view.UnLock();
        }
    }

    private async Task HandleCloseAsync()
    {
        // The flag is set after the outro, so Process does not return while the clip is still
        // playing.
        await outroTimeline.PlayAsync();
        closed = true;
    }

    private async Task HandleTryToCollect(AchievementsSequenceModel model, int id)
    {
        if (isCollecting)
        {
            return;
        }

        // No await lies between the check and this line, so a second tap cannot slip in while a
        // reward is being shown.
        isCollecting = true;
        var view = views.ElementAtOrDefault(id);
        view?.Lock();
        try
        {
            // A successful claim moves the sequence on to its next reward.
            var items = model.RewardModel.Items.ToList();
            var result = model.Claim();
            if (result.Success)
            {
                await GameScenes.OpenRewardPopup(items);
            }
            else
            {
                GameScenes.OpenGlobalMessage(result.FailReason.ToString()).Forget();
            }
        }
        finally
        {
            // This runs even when the claim throws; a flag left set would make later claims return
            // at once.
            isCollecting = false;
            view.OrNull()?.UnLock();
        }
    }
}
