using Environment.Arena;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

/// <summary>
/// What the success and failure windows share: a fade in, then the stage badge, the beaten players and the loot, one after another.
/// A scene carries such a window as an ordinary component, outside the popup mechanism.
/// </summary>
public abstract class LevelResultWindow : Component, ILevelCompletePopup
{
    private const float FadeTime = 0.2f;

    public StageHexa Stage = null!;
    public YouBeat YouBeat = null!;
    public PickedItems PickedItems = null!;
    public UiGroup mainCanvasGroup = null!;
    public UiGroup windowCanvasGroup = null!;
    public UiImage fade = null!;

    private Action<AfterLevelCompleteAction>? closeCallback;
    private float fadeInitial;

    protected virtual AfterLevelCompleteAction Answer => AfterLevelCompleteAction.collect;

    public void Show(LevelCompleteData data, Action<AfterLevelCompleteAction> callback)
    {
        closeCallback = callback;
        Dispose();
        FadeIn(() => Present(data));
    }

    public void HandleCollect()
    {
        Runtime.SoundsManager.UI.PlayCollectButtonClick();
        Close();
    }

    public void Close()
    {
        FadeOut();
        closeCallback?.Invoke(Answer);
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        YouBeat.Dispose();
        PickedItems.Dispose();
    }

    protected override void OnCreate() => fadeInitial = fade.Alpha;

    /// <summary>Starts the widgets, once the window has faded in.</summary>
    protected abstract void Present(LevelCompleteData data);

    protected void ShowStage(LevelCompleteData data, bool isDone, Action showLoot) => Stage.Show(data.stageReached, data.currentChapter, isDone, () =>
    {
        Runtime.SoundsManager.UI.PlayUIElementAppear();
        YouBeat.Show(data.currentChapter, data.stageReached, () =>
        {
            Runtime.SoundsManager.UI.PlayUIElementAppear();
            showLoot();
        });
    });

    /// <summary>Shows the window with made-up loot and logs its answer.</summary>
    protected void ShowWithSampleLoot(LevelCompleteData data)
    {
        var gear = Runtime.ConstantGameSettings.battleConfig.equipments;
        IRewardItem[] items =
        [
            .. Enumerable.Range(0, 10).Select(_ => new RewardEquipment(Rng.Pick(gear).Name)),
            .. Enum.GetValues<EquipmentType>().Select(type => new RewardEquipmentReceipt(type, Rng.Range(1, 20))),
        ];
        Show(data with { rewardData = Runtime.RewardModule.RewardDataFromItems(items) }, answer => Log.Info(DataReader.Serialize(answer)));
    }

    private void FadeIn(Action onComplete)
    {
        // The last showing may still be fading out.
        Tween.KillAll(windowCanvasGroup);
        Tween.KillAll(fade);
        windowCanvasGroup.Alpha = 1;
        fade.TweenAlpha(fadeInitial, FadeTime);
        mainCanvasGroup.TweenAlpha(1, FadeTime).From(0).OnComplete(onComplete);
    }

    private void FadeOut()
    {
        mainCanvasGroup.Alpha = 1;
        fade.TweenAlpha(1, FadeTime);
        windowCanvasGroup.TweenAlpha(0, FadeTime).From(1);
    }
}
