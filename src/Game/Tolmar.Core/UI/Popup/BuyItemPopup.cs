using Services;
using Utils;

namespace UI.Popup;

/// <summary>
/// Offers the shop items that would cover a shortage. True when they were bought. A further shortage met while buying opens the
/// popup again, which stacks one more window; each opening gets the answer of its own window.
/// </summary>
[SceneName(Tools.Constants.SceneNames.BuyItem)]
public sealed class BuyItemPopup : Popup<bool, ShopItemModel[]>
{
    public UiGroup background = null!;
    public Node container = null!;
    public InsufficentResource prefInsufficentResourceWindow = null!;
    public InsufficentMultiResource multiPrefInsufficentResourceWindow = null!;

    /// <summary>The open windows, the top one last.</summary>
    private readonly List<Layer> stack = [];

    private Tween? activeSequence;
    private IDisposable? unblockInput;

    /// <summary>Declines every open offer. It does nothing while the top one is being paid.</summary>
    public void HandleClose()
    {
        if (stack is [.., { IsPaying: false }])
        {
            CloseAll().Forget();
        }
    }

    protected override async Task<bool> Process(ShopItemModel[] input)
    {
        ArgumentOutOfRangeException.ThrowIfZero(input.Length);
        if (stack.Count == 0)
        {
            container.DestroyChildren();
            background.Alpha = 0;
            _ = FadeBackground(1, 0.1f);
        }

        var layer = AddLayer(input);
        await Frames.Until(() => layer.Answer.HasValue || IsDestroyed);
        return layer.Answer ?? false;
    }

    protected override void OnDisable() => UnblockInput();

    private Layer AddLayer(ShopItemModel[] items)
    {
        var layer = new Layer(BuildWindow(items));
        layer.Window.OnPurchase += (_, item) => TryToPurchase(layer, item).Forget();
        layer.Window.AnimateOpen();
        foreach (var (index, lower) in stack.Index())
        {
            lower.Window.AnimateToDepth(stack.Count - index);
        }

        stack.Add(layer);
        return layer;
    }

    private InsufficentWindow BuildWindow(ShopItemModel[] items)
    {
        if (items is [var item])
        {
            var single = prefInsufficentResourceWindow.Instantiate(container);
            single.Build(item);
            return single;
        }

        var several = multiPrefInsufficentResourceWindow.Instantiate(container);
        several.Build(items);
        return several;
    }

    private async Task TryToPurchase(Layer layer, ShopItemModel item)
    {
        if (layer.IsPaying || !stack.Contains(layer))
        {
            return;
        }

        layer.IsPaying = true;
        layer.Window.SetLoading(true);
        unblockInput = BlockInputService.BlockInput(safe: true);

        // A purchase that throws is logged and leaves the empty result, which counts as one that could not start.
        PurchaseResult result = default;
        await Scheduler.RunTask(GameServices.Instance.shopModule.PurchaseIntent(item.Id, answer => result = answer));
        if (IsDestroyed || !stack.Contains(layer))
        {
            return;
        }

        var isBought = result is { isSuccessful: true, finallyPurchased: true };
        if (isBought)
        {
            await layer.Window.AnimatePurchased();
        }

        layer.IsPaying = false;
        layer.Window.SetLoading(false);
        UnblockInput();
        if (isBought)
        {
            await RemoveLayer(layer);
        }
        else if (result.isSuccessful)
        {
            await CloseAll();
        }
        else
        {
            GameScenes.ReportUnsuccessfulPurchase();
        }
    }

    private async Task RemoveLayer(Layer layer)
    {
        stack.Remove(layer);
        await layer.Window.AnimateClose();
        layer.Window.Node.Destroy();
        foreach (var (depth, lower) in Enumerable.Reverse(stack).Index().ToList())
        {
            await lower.Window.AnimateToDepth(depth);
        }

        if (stack is [.., var top])
        {
            // A window whose payment met this shortage ignores the retry: its cashier pays again on the answer.
            top.Window.HandlePurchase();
        }
        else
        {
            await FadeBackground(0, 0.2f);
        }

        layer.Answer = true;
    }

    private async Task CloseAll()
    {
        var closing = Enumerable.Reverse(stack).ToList();
        stack.Clear();
        foreach (var layer in closing)
        {
            await layer.Window.AnimateClose();
        }

        if (stack.Count == 0)
        {
            await FadeBackground(0, 0.2f);
        }

        closing.ForEach(layer => layer.Answer = false);
    }

    private Tween FadeBackground(float alpha, float duration)
    {
        activeSequence?.Kill();
        return activeSequence = background.TweenAlpha(alpha, duration);
    }

    private void UnblockInput()
    {
        unblockInput?.Dispose();
        unblockInput = null;
    }

    /// <summary>One opening of the popup.</summary>
    private sealed class Layer(InsufficentWindow window)
    {
        public InsufficentWindow Window => window;

        public bool IsPaying { get; set; }

        public bool? Answer { get; set; }
    }
}
