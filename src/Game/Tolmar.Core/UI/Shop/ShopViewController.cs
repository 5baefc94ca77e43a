/*
 * Builds the shop tab as sections of titles, rows and cards, and keeps it in step with the items'
 * sale state. OnStart launches BuildInitial, which subscribes to the items and builds one section
 * after another. An item coming on sale or the daily offers running out only sets
 * shouldRebuildNextFrame, and OnFrame does the rebuild once no purchase runs. An item going off
 * sale loses just its card, or waits in pendingRemovals. Scroll requests wait until the list is
 * built.
 */
using System.Collections;
using Environment;
using Tolmar.Common;
using Tolmar.UI.Shop;
using Tolmar.UI.Title;
using Tools;
using Utils;

namespace Tolmar.Core.UI.Shop;

/// <summary>The layout of one section of the shop. A zero stands for the usual value.</summary>
public readonly record struct ShopCategoryViewConfig(ShopCategory category, int rowHeight, int rowItemCount);

/// <summary>The shop tab: a list of sections that keeps in step with what is on sale. Cards are made one a frame.</summary>
public sealed partial class ShopViewController : SubscribedComponent
{
    private const int DefaultRowHeight = 610;
    private const int DefaultRowItemCount = 3;

    public Node content = null!;
    public StripeTitleView prefTitle = null!;
    public Node prefDivider = null!;
    public Node prefRow = null!;
    public ShopMessage prefMessage = null!;
    public UiScroll scroll = null!;
    public ShopCategoryViewConfig[] shopCategoryViewConfigs = [];

    private readonly Logger logger = Logger.GetLogger<ShopViewController>();
    private readonly Dictionary<string, UiRect> viewsById = [];
    private readonly Dictionary<ShopCategory, CategoryViewsContainer> categoryViews = [];
    private readonly List<IDisposable> itemSubscribtions = [];

    /// <summary>Items that went off sale while their card could not be taken away.</summary>
    private readonly Queue<ShopItemModel> pendingRemovals = [];

    private GameSettings.ShopCategorySetting[] categoriesConfigs = [];
    /// <summary>
    /// Made anew by each build and holding items that are not on sale too, so readers must check
    /// Exist themselves.
    /// </summary>
    private ILookup<ShopCategory, ShopItemModel> offersByCategory = null!;
    private DateTime dailyExpiresAt;
    private ShopMessage? dailyCountdownMessage;
    private IDisposable? dailyCountdownSub;
    private Routine? build;
    private bool shouldRebuildNextFrame;
    private bool initialized;

    /// <summary>
    /// False before OnStart, during a build and while a rebuild is due, so that scrolling does not
    /// aim at cards about to be replaced.
    /// </summary>
    public bool IsBuilt => initialized && build is null && !shouldRebuildNextFrame;

    private static ShopModule Shop => GameServices.Instance.shopModule;

    public void AnimateToSection(int section)
    {
        if (Enum.IsDefined((ShopCategory)section))
        {
            // The section is looked up when the wait is over, not now. An unknown number is
            // ignored, and a section without offers has no entry and causes no scroll.
            StartRoutine(ScrollSoon(0.4f, () => categoryViews.GetValueOrDefault((ShopCategory)section)?.rows[0].Rect));
        }
    }

    public void AnimateToProduct(string productId) => StartRoutine(ScrollSoon(0.3f, () => viewsById.GetValueOrDefault(productId)));

    public void AnimateScrollToTarget(UiRect target) => scroll.ScrollToCenter(target, 0.5f, Ease.InOutCubic);

    protected override void OnCreate()
    {
        categoriesConfigs = Runtime.GameSettings.data.shopCategorySettings;
        subscriptions.Add(Runtime.EventService.Meta.ScrollShopToSection.Subscribe(AnimateToSection));
        subscriptions.Add(Runtime.EventService.Meta.ScrollShopToProduct.Subscribe(AnimateToProduct));
    }

    protected override void OnEnable()
    {
        // The first enabling comes before OnStart, when there is no list yet, so this serves later
        // returns to the tab.
        if (initialized)
        {
            Shop.OnOpenShop();
            DailyCountdown();
        }
    }

    protected override void OnStart()
    {
        initialized = true;
        build = StartRoutine(BuildInitial());
    }

    protected override void OnFrame()
    {
        if (IsBusy)
        {
            return;
        }

        // Rebuilding comes before the removals because it throws away the old cards anyway.
        if (shouldRebuildNextFrame)
        {
            ReBuild();
        }

        while (pendingRemovals.TryDequeue(out var item))
        {
            // An item that came back on sale while it waited is dropped from the queue and keeps
            // its card.
            if (!item.Available.Exist.Value)
            {
                DestroyItemIfNeeded(item);
            }
        }
    }

    protected override void OnDisable()
    {
        activeResourcesAnimationId = null;
        GameServices.InstanceNoInit?.shopModule?.OpenShopOrigin = OpenShopOrigin.main_menu;
        dailyCountdownSub?.Dispose();

        // Hiding the tab ends its routines, so a half-built list starts over.
        shouldRebuildNextFrame |= build is not null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        itemSubscribtions.DisposeAll();
    }

    /// <summary>
    /// All three values must be unset. A section in the default category still counts if it has a
    /// title or a title type.
    /// </summary>
    private static bool IsBlank(GameSettings.ShopCategorySetting section) =>
        section.category == default && string.IsNullOrEmpty(section.title) && section.titleType == default;

    private IEnumerator BuildInitial()
    {
        dailyExpiresAt = TimeUtils.GetTimeFromStamp(Shop.GetActualDailyOffers().ExpirationTime);
        // Items not on sale are watched as well, since their arrival has to trigger a rebuild.
        // Watching starts before the sections are made, so a change during the build is noticed.
        itemSubscribtions.AddRange(Shop.ShopItems.Select(item => item.Available.Exist.Subscribe(exists => OnExistChanged(item, exists), false)));
        offersByCategory = Shop.ShopItems.ToLookup(item => item.Category);
        foreach (var section in categoriesConfigs.Where(section => !IsBlank(section)))
        {
            yield return BuildCategory(section);
        }

        // Marks the build as finished, which IsBuilt and OnDisable rely on.
        build = null;
    }

    private void ReBuild()
    {
        // Cleared before the new build starts, because DailyCountdown may set it again during that
        // build and the request would otherwise be lost.
        shouldRebuildNextFrame = false;
        StopRoutine(build);
        dailyCountdownSub?.Dispose();
        // Its node is destroyed with the content below, so the countdown must not write to it
        // again.
        dailyCountdownMessage = null;
        itemSubscribtions.DisposeAll();
        logger.Info("REBUILD SHOP");
        viewsById.Clear();
        categoryViews.Clear();
        content.DestroyChildren();
        build = StartRoutine(BuildInitial());
    }

    private IEnumerator BuildCategory(GameSettings.ShopCategorySetting section)
    {
        var isDaily = section.category == ShopCategory.DailyDeals;
        var items = isDaily ? Shop.GetActualDailyOffers().Offers : GetOffersByCategory(section);
        // An empty section gets no title, divider or entry in categoryViews.
        if (items.Length == 0)
        {
            yield break;
        }

        // Without a matching config, Find returns a struct of zeros, which leads to the default 3
        // cards a row and height 610 below.
        var layout = Array.Find(shopCategoryViewConfigs, config => config.category == section.category);
        var title = InsertTitle(section);
        List<Node> rows = [];
        if (isDaily)
        {
            // Must be set before DailyCountdown, which fills in its text. As the first row it is
            // also what a scroll to the daily section aims at.
            dailyCountdownMessage = InsertMessage("");
            rows.Add(dailyCountdownMessage.Node);
            DailyCountdown();
        }

        // Seven items at 3 a row make rows of 3, 3 and 1. In the daily section a message is put
        // before the second and the third of them.
        foreach (var (index, line) in items.Chunk(layout.rowItemCount == 0 ? DefaultRowItemCount : layout.rowItemCount).Index())
        {
            if (isDaily && index > 0)
            {
                rows.Add(InsertMessage(Localization.Text("shop.dont_miss")).Node);
            }

            rows.Add(InsertRow(layout.rowHeight == 0 ? DefaultRowHeight : layout.rowHeight));
            foreach (var item in line)
            {
                // Only a card that was made costs a frame; a failed one goes straight on to the
                // next item.
                if (InsertCard(item, rows[^1]))
                {
                    yield return Wait.EndOfFrame;
                }
            }
        }

        // Stored once all rows exist. Scrolling uses the first row, and hiding an emptied section
        // needs the title, divider and full list.
        categoryViews[section.category] = new CategoryViewsContainer(title, InsertDivider(), rows);

        // An item may have gone off sale after the section's list was taken.
        foreach (var item in items.Where(item => !isDaily && !item.Available.Exist.Value))
        {
            pendingRemovals.Enqueue(item);
        }
    }

    private ShopItemModel[] GetOffersByCategory(GameSettings.ShopCategorySetting section) =>
        [.. offersByCategory[section.category].Where(item => item.Available.Exist.Value)];

    private Node InsertTitle(GameSettings.ShopCategorySetting section)
    {
        var title = prefTitle.Instantiate(content);
        (title.Term, title.Type) = (section.title, section.titleType);
        return title.Node;
    }

    private ShopMessage InsertMessage(string text)
    {
        var message = prefMessage.Instantiate(content);
        message.Text = text;
        return message;
    }

    private Node InsertRow(int height)
    {
        var row = prefRow.Instantiate(content);
        row.Rect.Height = height;
        return row;
    }

    private Node InsertDivider() => prefDivider.Instantiate(content);

    private bool InsertCard(ShopItemModel item, Node row)
    {
        if (Runtime.ConstantGameSettings.shopVisualAttributes.BuildView(item, row) is not { } card)
        {
            logger.Error("No view generated for shop item " + item.Id);
            return false;
        }

        card.OnClick += (model, controller, rect) => HandleItemClick(model, controller, rect).Forget();
        // If an id occurs twice, the first card keeps the entry, where Add would throw.
        viewsById.TryAdd(item.Id, card.Node.Rect);
        return true;
    }

    private void DailyCountdown()
    {
        dailyCountdownSub?.Dispose();
        // There is no message before the daily section is built, or when there are no daily
        // offers.
        if (dailyCountdownMessage is null)
        {
            return;
        }

        var remaining = dailyExpiresAt - TimeUtils.NowDateTime;
        // Exactly zero still shows a time and schedules another run. Once past the end, the chain
        // stops and the rebuild brings a new countdown.
        if (remaining < TimeSpan.Zero)
        {
            dailyCountdownMessage.Text = "";
            shouldRebuildNextFrame = true;
            return;
        }

        dailyCountdownMessage.Text = Localization.Text("shop.new_items_in", remaining.GetReadableDuration());
        // With two hours left the text is renewed every minute, and with 59 minutes left every
        // second.
        dailyCountdownSub = Scheduler.AfterGameTime(DailyCountdown, remaining.TotalHours < 1 ? 1 : 60, unscaled: true);
    }

    private void OnExistChanged(ShopItemModel item, bool exists)
    {
        // A new item may shift the cards in its rows, so the whole list is made again. With a
        // rebuild already due, removing a single card would be wasted work.
        if (exists)
        {
            shouldRebuildNextFrame = true;
        }
        else if (!shouldRebuildNextFrame)
        {
            DestroyItemIfNeeded(item);
        }
    }

    private void DestroyItemIfNeeded(ShopItemModel item)
    {
        // The item may never have had a card, or it may be destroyed already. Either way nothing
        // is queued.
        if (!viewsById.TryGetValue(item.Id, out var card) || !card.IsAlive())
        {
            return;
        }

        // Removing a card now could pull it from under a running purchase, so OnFrame tries again
        // later.
        if (IsBusy || !IsRunning)
        {
            pendingRemovals.Enqueue(item);
            return;
        }

        var row = card.Node.Parent!;
        // Switched off before it is destroyed, so that it does not count in the row test below
        // even if it is still listed as a child.
        card.Node.Active = false;
        card.Node.Destroy();
        row.Active = row.Children.Any(child => child.Active);
        DestroyCatIfNeeded(item.Category);
    }

    private void DestroyCatIfNeeded(ShopCategory category)
    {
        // The section goes only when no item of its category is on sale. Its nodes are hidden, not
        // destroyed, and a later rebuild clears them away.
        if (categoryViews.TryGetValue(category, out var section) && !offersByCategory[category].Any(item => item.Available.Exist.Value))
        {
            section.title.Active = section.divider.Active = false;
            section.rows.ForEach(row => row.Active = false);
        }
    }

    // On a slow device the list may still be growing when the delay is over.
    private IEnumerator ScrollSoon(float delay, Func<UiRect?> findTarget)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.Until(() => IsBuilt);
        yield return null;
        // Searched only now, because a rebuild during the wait replaces the cards and an earlier
        // result would point to a destroyed one. An unknown product gives null and no scroll.
        if (findTarget() is { } target && target.IsAlive())
        {
            AnimateScrollToTarget(target);
        }
    }

    private sealed record CategoryViewsContainer(Node title, Node divider, List<Node> rows);
}
