/*
 * Takes the values of a shop item through properties and passes on those that this card has
 * widgets for; the rest are plain storage that subclasses override to show more. Optional widgets
 * may be null, and their updates are then skipped. Currency decides between the price line and the
 * free sign through SetFree, while HidePrice overrules the price line from then on. A theme set
 * through its property reaches the background through UpdateColor.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Shop;

/// <summary>The regular shop card: a picture on a themed background, a price and perhaps a first-purchase bonus.</summary>
public class ShopItemViewBase : StateTimelinedMonobehaviour<ShopItemState>, IShopItemView
{
    public UiText? bonusLabel;
    public Node? bonusContainer;
    public ShopPriceLabel? priceLabel;
    public ShopItemViewBg background = null!;
    public UiImage mainImage = null!;
    public Node? freeSign;
    public ShopItemViewTheme theme;

    private int bonus;
    private bool isPriceHidden;

    public virtual Sprite? MainImage
    {
        set => mainImage.Sprite = value;
    }

    public int Bonus
    {
        get => bonus;
        set
        {
            // The field starts at 0, so setting 0 on a fresh card changes nothing and leaves the
            // container as its template has it.
            if (bonus != value)
            {
                bonus = value;
                bonusContainer?.Active = value != 0;
                bonusLabel?.Text = Localization.Text("shop.bonus", value.Grouped());
            }
        }
    }

    public ShopItemViewTheme Theme
    {
        get => theme;
        set
        {
            // Content can fill the public field directly. Setting an equal value afterwards does
            // not repaint, so UpdateColor has to be called for that.
            if (theme != value)
            {
                theme = value;
                UpdateColor();
            }
        }
    }

    public virtual Currency Currency
    {
        set
        {
            // Runs on each set, without comparing to the former currency, so the price line and
            // the free sign match the latest value.
            SetFree(value == Currency.Free);
            priceLabel?.Currency = value;
        }
    }

    public virtual string? Price
    {
        set => priceLabel?.Price = value;
    }

    public string? PreviousPrice { get; set; }

    public string? DiscountPercent { get; set; }

    public string? Timer { get; set; }

    public virtual int Count { get; set; }

    public virtual Quality Quality { get; set; }

    public virtual int CurrentValue { get; set; }

    public virtual int MaxValue { get; set; }

    public virtual int AddedValue { get; set; }

    public virtual string? Title { get; set; }

    public virtual string? Content { get; set; }

    public virtual Color ContentColor { get; set; }

    /// <summary>A price that was hidden stays so, also when its item's price changes afterwards.</summary>
    public void SetFree(bool isFree)
    {
        priceLabel?.Node.Active = !isFree && !isPriceHidden;
        freeSign?.Active = isFree;
    }

    public virtual void UpdateColor() => background.Theme = theme;

    public virtual void HidePrice()
    {
        // Nothing sets this back to false, so SetFree keeps the price line inactive for the rest
        // of the card's life.
        isPriceHidden = true;
        priceLabel?.Node.Active = false;
        mainImage.Node.LocalPosition = new Vector3(0, 0, -20);
    }

    public void TestTransitionTo(ShopItemState state) => State = state;

    /// <summary>
    /// Rare gives Green and Epic gives Blue; all other qualities share Default, so Yellow and
    /// Purple never come from here.
    /// </summary>
    protected static ShopItemViewTheme ThemeOf(Quality quality) => quality switch
    {
        Quality.Rare => ShopItemViewTheme.Green,
        Quality.Epic => ShopItemViewTheme.Blue,
        _ => ShopItemViewTheme.Default,
    };
}
