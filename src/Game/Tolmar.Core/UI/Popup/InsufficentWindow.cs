namespace UI.Popup;

/// <summary>The motions that the windows of the buy-item popup share. Each one ends the motion before it.</summary>
public abstract class InsufficentWindow : Component, IInsufficentResource
{
    protected const float PurchasedPause = 0.2f;

    private const float PoppedScale = 1.1f;
    private const float DepthScale = 0.9f;
    private const float DepthShift = 180;

    public UiGroup canvas = null!;
    public UiRect rect = null!;
    public float multi = 1.3f;

    private TweenSequence? activeSequence;

    public event Action<IInsufficentResource, ShopItemModel>? OnPurchase;

    public ShopItemModel? config { get; protected set; }

    protected float StepDuration => multi * 0.1f;

    /// <summary>What springs in once the window stands.</summary>
    protected abstract Node Goods { get; }

    public virtual TweenSequence AnimateOpen() => NewSequence()
        .AppendInterval(0.1f)
        .Append(canvas.TweenAlpha(1, StepDuration).From(0))
        .Join(rect.Node.TweenScale(1, StepDuration).From(new Vector3(PoppedScale)))
        .Append(Goods.TweenScale(1, StepDuration).From(new Vector3(0.01f)).SetEase(Ease.InOutBack));

    public TweenSequence AnimateClose() => NewSequence()
        .Append(canvas.TweenAlpha(0, StepDuration))
        .Join(rect.Node.TweenScale(PoppedScale, StepDuration).SetEase(Ease.InQuad))
        .Join(rect.Node.TweenLocalPosition(Vector3.Zero, StepDuration));

    public virtual TweenSequence AnimatePurchased() => NewSequence().AppendInterval(PurchasedPause);

    public TweenSequence AnimateToDepth(int depth)
    {
        var scale = MathF.Pow(DepthScale, depth);
        return NewSequence()
            .Append(rect.Node.TweenScale(scale, StepDuration))
            .Join(rect.Node.TweenLocalPosition(Vector3.UnitY * scale * depth * DepthShift, StepDuration));
    }

    public virtual void SetLoading(bool loading)
    {
    }

    public abstract void HandlePurchase();

    protected void RaisePurchase(ShopItemModel item) => OnPurchase?.Invoke(this, item);

    // A window that is cut short while it opens would stay half faded, so the earlier motion jumps to its end.
    private TweenSequence NewSequence()
    {
        activeSequence?.Complete();
        return activeSequence = Tween.Sequence().SetTarget(this);
    }
}
