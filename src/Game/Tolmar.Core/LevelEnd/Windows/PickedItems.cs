/*
 * Lays out reward icons, reveals them in turn while the panel grows, and passes the player's
 * collect or doubling back through two callbacks. Show builds the icons transparent and starts the
 * reveal routine, which ends in OfferDoubling and then OnShowEnd, where scrolling begins. A
 * background tap, or the end of a watched ad, leads to HandleCollect. Show does not clear the
 * previous icons or layout state, so Dispose has to run before the list is shown again.
 */
using System.Collections;
using Environment.Arena;
using Services;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;

/// <summary>The loot list of a level-end window: its icons appear one by one, and then it may offer to double them for an ad.</summary>
public sealed class PickedItems : Component
{
    private const float IconSize = 160;
    private const int MostCentredColumns = 4;

    public UiScroll scroll = null!;
    public List<UiRect> rebuildMe = [];
    public UiRect container = null!;
    public SmoothAppearenceElement smoothAppearenceElement = null!;
    public UiGrid gridLayout = null!;
    public UiButton? x2Button;
    public UiRect? x2ButtonRect;
    public UiGroup? x2ButtonCanvasGroup;
    public UiButton backgroundButton = null!;
    public Node[] fades = [];
    public Node viewPort = null!;

    private readonly List<(Node Node, UiGroup Group, IRewardItem Item)> spawnedDrop = [];
    private List<UiFitter> contentSizeFittersUnderViewport = [];
    private List<UiStack> verticalLayoutGroupsUnderViewport = [];
    private bool x2Allowed;
    /// <summary>
    /// Null once the answer has been given or the list disposed; a tap then does nothing.
    /// </summary>
    private Action? collect;
    private Action? onX2Done;

    private static bool CanShowX2 => GameServices.Instance.advModule.CanShow(AdvPlacement.incomeX2, false).Value;

    private bool HasX2Button => x2Button is not null && x2ButtonRect is not null && x2ButtonCanvasGroup is not null;

    public static int DropCount(LevelCompleteData data) =>
        (data.keys > 0 ? 1 : 0) + (data.energy > 0 ? 1 : 0) + (data.coins > 0 ? 1 : 0) + data.rewardData.Items.Length;

    /// <summary>
    /// Up to five drops share one row. Six give (2, 4), a centred grid of four and two. From seven
    /// on the five only signals a list too wide to centre, and SetupGrid works out the real column
    /// count.
    /// </summary>
    public static (int Rows, int Columns) CalculateColumnsCount(int count) => count < 6 ? (1, count) : (2, count == 6 ? 4 : 5);

    public void Show(LevelCompleteData data, Action onCollect, Action? onDoubled)
    {
        (collect, onX2Done) = (onCollect, onDoubled);
        UpdateX2Allowed();
        SetCentrize(fromLeft: CalculateColumnsCount(DropCount(data)).Columns > MostCentredColumns);
        Build(data.rewardData);
        // The grid is sized by the icons that were built, since Build leaves some rewards out.
        var height = SetupGrid(spawnedDrop.Count);
        StartRoutine(SmoothAppearance(2 * smoothAppearenceElement.Duration, () => OfferDoubling(data, height)));
        smoothAppearenceElement.Expand(height, fromCurrentHeight: false, withAlpha: true, null);
    }

    public void Dispose()
    {
        smoothAppearenceElement.Hide();
        container.Node.DestroyChildren();
        spawnedDrop.Clear();
        SetFadesState(false);
        StopAllRoutines();
        DisposeX2Button();
        // Undoes OnShowEnd, so that the fitters and stacks can lay out the next list.
        SetLayoutsState(true);
        collect = null;
        scroll.Enabled = false;
    }

    public void UpdateX2Allowed() => SetX2Allowed(CanShowX2);

    public void HandleCollect()
    {
        // The callback is taken and cleared before it runs, so a background tap during AnimateX2,
        // or a call back into this method, cannot collect twice.
        var action = collect;
        collect = null;
        action?.Invoke();
    }

    public void HandleX2Intent()
    {
        if (x2Allowed)
        {
            WatchAd().Forget();
        }

        async Task WatchAd() => AfterAdvWatch(await GameServices.Instance.advModule.Show(AdvPlacement.incomeX2));
    }

    protected override void OnCreate()
    {
        if (HasX2Button)
        {
            x2Button!.Clicked += HandleX2Intent;
        }

        backgroundButton.Clicked += HandleCollect;
        contentSizeFittersUnderViewport = viewPort.GetAllInChildren<UiFitter>();
        verticalLayoutGroupsUnderViewport = viewPort.GetAllInChildren<UiStack>().FindAll(stack => stack.Axis == UiAxis.Vertical);
    }

    private void SetX2Allowed(bool allowed)
    {
        // Without the complete set of button parts x2Allowed keeps its value, initially false, and
        // HandleX2Intent does nothing.
        if (HasX2Button)
        {
            x2Allowed = x2Button!.Interactable = allowed;
        }
    }

    private void SetCentrize(bool fromLeft)
    {
        gridLayout.Padding = gridLayout.Padding with { Left = fromLeft ? 40 : 60 };
        gridLayout.ChildAlign = fromLeft ? UiAlign.UpperLeft : UiAlign.UpperCenter;
        // A pivot at 0 holds the left edge, so a wide list extends to the right; 0.5 keeps a short
        // one centred. The top edge stays put in both cases.
        container.Pivot = new Vector2(fromLeft ? 0 : 0.5f, 1);
        viewPort.Get<UiStack>()?.ChildAlign = fromLeft ? UiAlign.MiddleLeft : UiAlign.MiddleCenter;
    }

    private void Build(RewardData reward)
    {
        // Abilities get no icon here, and neither does an item whose view is not a Component.
        foreach (var item in reward.Items.Where(item => item is not RewardAbility))
        {
            if (Runtime.RewardModule.BuildView(item, RewardViewType.Default, container.Node, IconSize, IconSize) is Component { Node: var icon })
            {
                var group = icon.Scaled(1).GetOrAdd<UiGroup>();
                // The icon takes its place in the grid unseen until SmoothAppearance fades it in.
                group.Alpha = 0;
                spawnedDrop.Add((icon, group, item));
            }
        }
    }

    /// <summary>Gives the height that the icons need. A long list keeps its rows and scrolls sideways.</summary>
    private float SetupGrid(int count)
    {
        var (rows, columns) = CalculateColumnsCount(count);
        // Wide lists split evenly over their rows, rounded up: 7 icons in 2 rows give (7 + 1) / 2
        // = 4 columns, and 12 give 6.
        gridLayout.Columns = columns > MostCentredColumns ? (count + rows - 1) / rows : columns;
        return (rows * gridLayout.CellSize.Y) + ((rows - 1) * gridLayout.Spacing.Y) + 30;
    }

    private IEnumerator SmoothAppearance(float duration, Action onEnd)
    {
        // The icons share the duration, at most 0.2 seconds each: with a duration of 1, ten icons
        // take 0.1 each and three take 0.2. An empty list divides by zero to infinity, which the
        // cap turns into 0.2, and the loop is skipped.
        var timePerIcon = MathF.Min(0.2f, duration / spawnedDrop.Count);
        yield return Wait.RealSeconds(0.5f);
        SetFadesState(true);
        rebuildMe.ForEach(rect => rect.RebuildLayout());
        foreach (var (icon, group, item) in spawnedDrop)
        {
            icon.PunchScale(new Vector3(0.15f), 0.2f);
            group.TweenAlpha(1, timePerIcon);
            Runtime.SoundsManager.UI.PlayLevelEndResource(item);
            yield return Wait.RealSeconds(timePerIcon);
        }

        onEnd();
    }

    private void OfferDoubling(LevelCompleteData data, float height)
    {
        if (!data.x2Allowed)
        {
            OnShowEnd();
            return;
        }

        // The level permits doubling, but the ad may be unavailable or the button missing. The
        // extra space is then 0, and the second expansion still runs, because OnShowEnd hangs on
        // its end.
        var isOffered = CanShowX2 && HasX2Button;
        ShowX2Claim(isOffered, duration: 1);
        smoothAppearenceElement.Expand(height + X2Space(isOffered), fromCurrentHeight: true, withAlpha: false, OnShowEnd, duration: 1);
    }

    private float X2Space(bool isOffered) => isOffered ? x2ButtonRect!.Height + 100 : 0;

    private void ShowX2Claim(bool isOffered, float duration)
    {
        if (isOffered)
        {
            x2ButtonRect!.Node.Active = true;
            // With a duration of 1 the fade starts after 0.25 seconds, and the punch follows 0.15
            // seconds after that.
            x2ButtonCanvasGroup!.TweenAlpha(1, 0.3f).From(0).SetDelay(duration * 0.25f).OnStart(() => AfterX2Appear(0.15f));
        }
    }

    private void AfterX2Appear(float delay) => x2ButtonRect!.Node.PunchScale(new Vector3(0.1f), 0.2f).SetDelay(delay);

    private void AfterAdvWatch(bool success)
    {
        if (success)
        {
            // The owner must learn of the doubling before AnimateX2 collects, or its answer would
            // still be the plain one. A failed ad leaves x2Allowed as it was, so the player can
            // try again.
            onX2Done?.Invoke();
            StartRoutine(AnimateX2());
        }
        else
        {
            GameScenes.OpenGlobalMessage("Sorry, something went wrong").Forget();
        }
    }

    private IEnumerator AnimateX2()
    {
        // Switching the button off first keeps a further tap from starting another ad during the
        // pause before collecting.
        SetX2Allowed(false);
        yield return Frames.Skip(3);
        yield return Wait.RealSeconds(0.4f);
        HandleCollect();
    }

    private void OnShowEnd()
    {
        SetLayoutsState(false);
        scroll.Enabled = true;
    }

    private void SetFadesState(bool shown) => Array.ForEach(fades, fade => fade.Active = shown);

    private void SetLayoutsState(bool enabled)
    {
        contentSizeFittersUnderViewport.ForEach(fitter => fitter.Enabled = enabled);
        verticalLayoutGroupsUnderViewport.ForEach(stack => stack.Enabled = enabled);
    }

    private void DisposeX2Button()
    {
        x2ButtonRect?.Node.Scaled(1).Inactive();
        x2ButtonCanvasGroup?.Alpha = 0;
    }
}
