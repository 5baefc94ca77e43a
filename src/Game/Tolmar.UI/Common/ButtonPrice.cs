/*
 * Draws the price area of a button from price, currency and purchased. The setters go through
 * Change, which stores a new value and redraws; OnStart draws whatever the fields held before. The
 * previous price is separate and is written as soon as it is set.
 */
using Tolmar.Domain;

namespace Tolmar.UI.Common;

public readonly record struct PriceIconSpriteConfig(Currency currency, Sprite? sprite);

/// <summary>Shows a price on a button, or that the offer is free or already bought.</summary>
public sealed class ButtonPrice : UiComponent
{
    public UiText? currrentPriceText;
    public UiText? previousPriceText;
    public Node? previousPriceGroup;
    public ButtonIcon icon = null!;
    public UiImage? background;
    public Color backgroundPurchasedColor = Color.Bytes(200, 180, 130);
    public List<PriceIconSpriteConfig> spriteConfig = [];
    public string? price;
    public Currency currency;
    public bool purchased;

    private string? previousPrice;

    public UiButton Button => Node.Require<UiButton>();

    /// <summary>A number or a term; none means free.</summary>
    public string? Price
    {
        get => price;
        set => Change(ref price, value);
    }

    public Currency Currency
    {
        get => currency;
        set => Change(ref currency, value);
    }

    public bool Purchased
    {
        get => purchased;
        set => Change(ref purchased, value);
    }

    /// <summary>Shown crossed out; none hides it.</summary>
    public string? PreviousPrice
    {
        get => previousPrice;
        set
        {
            previousPrice = value;
            // The group stays hidden without a label too, so no empty frame appears.
            previousPriceGroup?.Active = value is not null && previousPriceText is not null;
            previousPriceText?.Text = value;
        }
    }

    /// <summary>
    /// Purchased wins over any price. A price is first looked up as a term; one that is not found,
    /// such as a plain number, is shown as it is.
    /// </summary>
    private string Caption => purchased ? Localization.Text("shop.other.purchased")
        : price is null ? Localization.Text("shop.other.free")
        : Localization.Find(price) ?? price;

    public void UpdateView()
    {
        background?.Color = purchased ? backgroundPurchasedColor : Color.White;
        // A currency without a row yields a default config with a null sprite, which hides the
        // icon.
        icon.Sprite = purchased || price is null ? null : spriteConfig.Find(config => config.currency == currency).sprite;
        // Skips the animation when the caption stays the same, for instance when only the currency
        // changed.
        if (currrentPriceText is { } label && label.Text != Caption)
        {
            AnimateChange(label);
            label.Text = Caption;
        }
    }

    protected override void OnStart() => UpdateView();

    // A label that has shown nothing yet takes its first text quietly.
    private static void AnimateChange(UiText label)
    {
        if (label.Text.Length > 0)
        {
            // Ends a running tween first, so the new one does not start from an enlarged label.
            // The two loops grow it to 1.3 and bring it back, 0.3 seconds each.
            label.Node.KillTweens(complete: true);
            label.Node.TweenScale(1.3f, 0.3f).SetEase(Ease.InBack).SetLoops(2, LoopMode.Yoyo).OnKill(() => label.Node.LocalScale = Vector3.One);
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            // Stored before the redraw, because UpdateView reads the fields.
            stored = value;
            UpdateView();
        }
    }
}
