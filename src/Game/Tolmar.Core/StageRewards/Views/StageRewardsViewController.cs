/*
 * Shows the reward ladder as one tall scrolled track that is built over several frames. Process
 * starts the Build routine and waits until HandleClose sets the closed flag or the popup is
 * destroyed. Build places a title and an island for each world that has art and a row for each
 * model, records the scroll targets by index, and then scrolls to the next reward. A click on a
 * row leads to TryToClaimItem, which claims, reads the indices again, opens the reward popup and
 * then moves the scroll and the bar on. Between scripted scrolls, OnFrame matches the sky to the
 * scroll position.
 */
using System.Collections;
using Services;
using Tolmar.Common;
using Tolmar.UI.StageRewards;
using Tools;
using UI.Popup;
using UI.StageRewards.StageRewardsPopup;
using UI.UITools;
using UI.WorldMap;

/// <summary>The track of all stage rewards, from the bottom up and grouped by world. Rewards are claimed in order.</summary>
[SceneName(Constants.SceneNames.StageRewards)]
public sealed class StageRewardsViewController : Popup<EmptyT, EmptyT>
{
    private const float bottomPadding = 200;
    private const float gapSize = 40;
    private const float topPadding = 1000;
    private const float BarX = 60;
    private const float FillWidth = 48;
    private const float MoveDuration = 1;
    private const float RefreshDelay = 1.5f;

    /// <summary>The scrolled content; everything on the track stands on its lower left corner.</summary>
    public UiRect container = null!;

    public UiButton closeButton = null!;
    public StageRewardItemViewController prefView = null!;
    public StageRewardWorldTitleViewController prefWorldTitle = null!;
    public StageRewardWorldBackgroundView prefWorldBg = null!;
    public UiScroll scroll = null!;
    public UiImage background = null!;
    public UiImage backdrop = null!;
    public UiRect progressTotal = null!;
    public UiRect progressFill = null!;
    public Node newWorldsSign = null!;
    public Node hardModeFX = null!;

    private readonly List<Node> built = [];
    private readonly List<StageRewardItemViewController> views = [];
    /// <summary>
    /// Scroll targets by reward index. AddWorld overwrites the entry of the row placed just before
    /// it.
    /// </summary>
    private readonly Dictionary<int, UiRect> rectsById = [];
    /// <summary>
    /// In track order from the bottom, with Start as the height where the title stands; the search
    /// in OnFrame relies on that order.
    /// </summary>
    private readonly List<(int World, UiRect Title, float Start)> worldTitles = [];
    private List<StageRewardModel> models = [];
    /// <summary>
    /// This index and the next are copies taken by ReadIndices at the build and after a claim, with
    /// -1 for none.
    /// </summary>
    private int firstUnclaimedIndex;
    private int firstUnavailableIndex;
    /// <summary>
    /// Keeps SwitchPlanetTo, which OnFrame calls again and again, from restarting a blend to the
    /// same world.
    /// </summary>
    private int currentlyShownWorldIndex = -1;
    private float fillStart;
    private float totalHeight;
    /// <summary>
    /// True during the build and a scripted scroll. OnFrame then leaves the sky alone, as
    /// ScrollToId has already chosen the target's world.
    /// </summary>
    private bool scrolling;
    private bool closed;

    private static StageRewardsModule Module => GameServices.Instance.stageRewardsModule;

    private static bool IsHardMode => Runtime.PlayerState.hardMode.active;

    public void HandleClose() => closed = true;

    public async Task TryToClaimItem(StageRewardModel model, int index)
    {
        // Tested from left to right, so ClaimIntent, which makes the claim, is reached only for
        // the first claimable reward. With rewards 3 and 4 claimable, a click on 4 does nothing
        // until 3 is claimed.
        if (!model.CanClaim || index != firstUnclaimedIndex || !model.ClaimIntent().Success)
        {
            return;
        }

        ReadIndices();
        // Up to three rows change their look: the claimed one, the first not yet done and the next
        // to claim. After claiming 3, with 4 claimable and 5 not done, these are 3, 5 and 4. An
        // index of -1 finds no row and is skipped.
        UpdateItemsAfterDelay(index, firstUnavailableIndex, firstUnclaimedIndex);
        // The track moves on only when this task has completed, while the row refresh runs on its
        // own timer.
        await GameScenes.OpenRewardPopup(model.RewardDataValue!.Items);
        ScrollToNextFocus();
    }

    /// <summary>
    /// The indices are fixed at the call, but UpdateItemAt compares them with the fields as they
    /// stand when the delay ends.
    /// </summary>
    public void UpdateItemsAfterDelay(params int[] indices) =>
        Tween.After(RefreshDelay, () => Array.ForEach(indices, UpdateItemAt)).SetTarget(this);

    public void UpdateItemAt(int index) =>
        views.ElementAtOrDefault(index)?.UpdateState(index == firstUnclaimedIndex, index == firstUnavailableIndex);

    public void ScrollToNextFocus()
    {
        // A claimable reward is the goal of both scroll and bar. Failing that, the scroll goes to
        // the first reward not done and the bar stops one row earlier: with 7 not done, the bar
        // ends at 6. If that reward is 0, the bar's goal is -1 and FillBarToId does nothing. With
        // neither, both go to the last row.
        var (focus, reached) = firstUnclaimedIndex >= 0 ? (firstUnclaimedIndex, firstUnclaimedIndex)
            : firstUnavailableIndex >= 0 ? (firstUnavailableIndex, firstUnavailableIndex - 1)
            : (views.Count - 1, views.Count - 1);
        newWorldsSign.Active = firstUnclaimedIndex < 0 && firstUnavailableIndex < 0;
        ScrollToId(focus, MoveDuration);
        FillBarToId(reached, MoveDuration);
    }

    public void ScrollToId(int index, float seconds)
    {
        // An empty ladder asks for -1, which has no entry, so nothing moves. The keys are indices
        // of models, which keeps the lookup below in range.
        if (rectsById.TryGetValue(index, out var target))
        {
            scrolling = true;
            scroll.ScrollToCenter(target, seconds, Ease.InOutCubic).OnKill(() => scrolling = false);
            SwitchPlanetTo(WorldOf(models[index]), seconds);
        }
    }

    public void FillBarToId(int index, float seconds)
    {
        if (views.ElementAtOrDefault(index) is { } row)
        {
            // The fill begins at fillStart and not at the bottom of the content: a row middle at
            // 900 with a start at 250 needs a height of 650.
            progressFill.TweenSizeDelta(new Vector2(FillWidth, MiddleOf(row) - fillStart), seconds);
        }
    }

    public void SwitchPlanetTo(int world, float seconds)
    {
        if (world != currentlyShownWorldIndex && world < worldTitles.Count)
        {
            currentlyShownWorldIndex = world;
            ShowPlanet(worldTitles[world].World, seconds);
        }
    }

    public void ShowPlanet(int world, float seconds)
    {
        if (WorldItemView.At(world) is { } art)
        {
            art.BlendSky(background.Material!, seconds);
            backdrop.TweenColor(art.Sky.Evaluate(1), seconds);
        }
    }

    protected override void OnCreate()
    {
        // ShowPlanet blends the sky in this material, so the popup works on a copy of its own.
        background.UseCopyOf(background.Material!);
        closeButton.Clicked += HandleClose;
    }

    protected override async Task<EmptyT> Process(EmptyT input)
    {
        // Reset before the wait, or a popup processed a second time would end at once.
        closed = false;
        _ = StartRoutine(Build());
        await Frames.Until(() => closed || IsDestroyed);
        return EmptyT.Self;
    }

    // The sky follows the world whose title has passed the middle of the view.
    protected override void OnFrame()
    {
        if (scrolling)
        {
            return;
        }

        var view = scroll.Viewport.Height;
        // With a content of 5000, a view of 1000 and a scroll position of 0.5, the middle is at
        // 2500. Titles starting at 200, 2000 and 3500 then give index 1, the highest that starts
        // below it.
        var middle = scroll.VerticalPosition * (totalHeight - view) + view * 0.5f;
        var world = worldTitles.Count - 1;
        while (world > 0 && worldTitles[world].Start >= middle)
        {
            world--;
        }

        // Without titles the index is -1; it is raised to 0, which SwitchPlanetTo ignores because
        // the list is empty.
        SwitchPlanetTo(Math.Max(0, world), MoveDuration);
    }

    /// <summary>
    /// Chapters count from 1, worlds from 0.
    /// </summary>
    private static int WorldOf(StageRewardModel model) => model.StageRewardItem.targetChapter - 1;

    private static float MiddleOf(StageRewardItemViewController row) => row.Node.LocalPosition.Y + row.Height / 2;

    private void ReadIndices() => (firstUnclaimedIndex, firstUnavailableIndex) = (Module.FirstUnclaimedIndex, Module.FirstUnavailableIndex);

    private IEnumerator Build()
    {
        Clear();
        models = Module.GetStageRewardModels();
        ReadIndices();
        hardModeFX.Active = IsHardMode;
        var position = bottomPadding;
        foreach (var (index, model) in models.Index())
        {
            var world = WorldOf(model);
            // A title is added when the world changes from one model to the next, which works
            // because the ladder is sorted by chapter. A world without art gets no title, and its
            // rows simply follow on.
            if ((worldTitles.Count == 0 || worldTitles[^1].World != world) && WorldItemView.At(world) is { } art)
            {
                position = AddWorld(world, art, position);
            }

            position = AddRow(model, index, position);
            // Spreads the instantiation over frames, with a pause after rows 0, 2, 4 and so on.
            if (index % 2 == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }

        // The height is known only after the last row, and OnFrame needs it to turn the scroll
        // position into a place on the track.
        container.Height = totalHeight = position + topPadding;
        PlaceBar();
        foreach (var island in built.Select(node => node.Get<StageRewardWorldBackgroundView>()))
        {
            island?.State = StageRewardWorldBackgroundState.Default;
        }

        scrolling = false;
        ScrollToNextFocus();
    }

    private void Clear()
    {
        built.ForEach(node => node.DestroyNow());
        built.Clear();
        views.Clear();
        rectsById.Clear();
        worldTitles.Clear();
        (currentlyShownWorldIndex, scrolling) = (0, true);
        scroll.VerticalPosition = 0;
        progressFill.SizeDelta = new Vector2(FillWidth, 0);
    }

    private T Put<T>(T template, float position)
        where T : Component
    {
        var view = template.Instantiate(container.Node);
        view.Node.LocalPosition = new Vector3(0, position, 0);
        built.Add(view.Node);
        return view;
    }

    private float AddWorld(int world, WorldItemView art, float position)
    {
        var title = Put(prefWorldTitle, position);
        title.Build(world, IsHardMode, art);
        // Rebuilt now because the title's height is read just below to place what follows.
        title.Node.Rect.RebuildLayout();
        worldTitles.Add((world, title.Node.Rect, position));
        position += title.Node.Rect.Height + gapSize;

        var island = Put(prefWorldBg, position);
        (island.Sprite, island.IsHardMode) = (art.worldImage, IsHardMode);
        // Clear has set the shown world to 0, so that world's sky appears at once instead of
        // blending in.
        if (world == currentlyShownWorldIndex)
        {
            ShowPlanet(world, 0);
        }

        // Scrolling to the last reward of a world brings the next world's title into view.
        if (views.Count > 0)
        {
            rectsById[views.Count - 1] = title.Node.Rect;
        }

        return position + island.Height + gapSize;
    }

    private float AddRow(StageRewardModel model, int index, float position)
    {
        var row = Put(prefView, position);
        row.Build(model, index);
        row.OnClick += (clicked, at) => TryToClaimItem(clicked, at).Forget();
        views.Add(row);
        rectsById[index] = row.Node.Rect;
        // Must come after the row has joined views, where UpdateItemAt looks it up.
        UpdateItemAt(index);
        return position + row.Height + gapSize;
    }

    private void PlaceBar()
    {
        if (worldTitles.Count > 0 && worldTitles[0].Title.Node.GetInChildren<StageRewardsMarker>() is { } marker)
        {
            // The first title stands at bottomPadding, so a marker at local height 50 puts the
            // start of the bar at 250.
            fillStart = marker.Node.LocalPosition.Y + bottomPadding;
        }

        // The bar ends at the middle of the last row; without rows its height is 0.
        var fillEnd = views.Count > 0 ? MiddleOf(views[^1]) : fillStart;
        var fillTotalHeight = fillEnd - fillStart;
        progressTotal.Node.LocalPosition = new Vector3(BarX, fillStart, 0);
        progressTotal.Height = fillTotalHeight;
    }
}
