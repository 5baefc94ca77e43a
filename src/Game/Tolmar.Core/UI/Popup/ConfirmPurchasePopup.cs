/*
 * Shows a copy of the tapped shop card and waits for a yes or no. Process clears the last answer,
 * builds the still invisible window, fades it in one frame later and polls result. Buying answers
 * at once, while closing answers when its animation ends. Opening and closing share
 * activeSequence, and starting one kills the other.
 */
using Tolmar.UI.Common;
using Tolmar.UI.Shop;

namespace UI.Popup;

/// <summary>Asks whether to buy a shop item, showing a copy of its card. It only answers: the shop does the buying.</summary>
[SceneName(Tools.Constants.SceneNames.ConfirmPurchase)]
public sealed class ConfirmPurchasePopup : Popup<bool, ConfirmPurchasePopup.InputData>
{
    private const float CardRise = 30;

    public UiGroup background = null!;
    public UiGroup cardCanvas = null!;
    public UiRect cardRect = null!;

    /// <summary>Its first child stays behind the copy.</summary>
    public Node iconTransform = null!;
    public ButtonPrice buttonPrice = null!;
    public Node buttonTransform = null!;
    public UiButton button = null!;
    public float multi = 1.3f;

    private TweenSequence? activeSequence;
    private Node? cardCopy;
    private bool? result;

    /// <summary>
    /// The first answer stands. A buy tap during the closing animation still gives true, because
    /// false is written at the end of that animation and by then finds result filled.
    /// </summary>
    public void HandleBuyButtonClick() => result ??= true;

    public void HandleClose(float delay) => AnimateClose().AppendCallback(() => result ??= false).SetDelay(delay);

    protected override void OnCreate() => button.Clicked += HandleBuyButtonClick;

    protected override async Task<bool> Process(InputData input)
    {
        result = null;
        Build(input.config, input.source);
        // Build has set both alphas to 0, so nothing shows during this frame.
        await Frames.Next();
        AnimateOpen();
        await Frames.Until(() => result.HasValue);
        // A quick tap can answer while the opening is still running, so it is stopped here.
        activeSequence?.Kill();
        return result == true;
    }

    private void Build(ShopItemModel item, Node source)
    {
        background.Alpha = cardCanvas.Alpha = 0;
        buttonPrice.Show(item);
        // The popup can be opened again, so the copy from the previous opening must go first.
        cardCopy?.DestroyNow();

        // The card is still shrunk by the tap that opened this popup.
        cardCopy = source.Instantiate(iconTransform).Scaled(1);
        cardCopy.SiblingIndex = 1;
        cardCopy.Get<IShopItemView>()?.HidePrice();
    }

    /// <summary>
    /// With multi at 1.3, each half of the closing nudge lasts 0.13 s.
    /// </summary>
    private void AnimateOpen() => NewSequence()
        .Append(background.TweenAlpha(1, 0.1f).From(0))
        .Join(cardCanvas.TweenAlpha(1, 0.2f).From(0))
        .Join(cardRect.TweenAnchoredY(0, 0.2f).From(CardRise))
        .AppendNudge(buttonTransform, multi * 0.1f);

    /// <summary>
    /// There are no start values here: a close that interrupts the opening carries on from the
    /// current alpha and height.
    /// </summary>
    private TweenSequence AnimateClose() => NewSequence()
        .Append(background.TweenAlpha(0, 0.2f))
        .Join(cardCanvas.TweenAlpha(0, 0.1f))
        .Join(cardRect.TweenAnchoredY(CardRise, 0.1f));

    private TweenSequence NewSequence()
    {
        activeSequence?.Kill();
        return activeSequence = Tween.Sequence().SetTarget(this);
    }

    /// <param name="source">The card that was tapped.</param>
    public readonly record struct InputData(ShopItemModel config, Node source);
}
