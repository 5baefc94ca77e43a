/*
 * Forwards the offer's texts, picture and quality straight to the labels, the image and the hero
 * icon, so those properties can be written but not read back. The other properties of the
 * shop-card interface are plain storage that no widget of this class uses. Changes of look go
 * through the inherited state, which plays the clips.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Hero;

namespace Tolmar.UI.Shop.ShopBanner;

/// <summary>The wide card of a special offer, with its timer and its crossed-out price.</summary>
public sealed class ShopItemViewBannerGear : StateTimelinedMonobehaviour<ShopItemState>, IShopItemView
{
    public UiText titleLabel = null!;
    public UiText timerLabel = null!;
    public UiText salePercentLabel = null!;
    public UiText priceLabel = null!;
    public UiText previousPriceLabel = null!;
    public UiImage mainImage = null!;
    public HeroCardIcon heroCardIcon = null!;

    /// <summary>Where the things that the offer holds are lined up.</summary>
    public Node? rewardsContainer;

    public Sprite? MainImage
    {
        set
        {
            // Resizing happens only with a different sprite, so setting the same one again keeps
            // whatever size the image has by then.
            if (mainImage.Sprite != value)
            {
                mainImage.Sprite = value;
                mainImage.SetNativeSize();
            }
        }
    }

    public string? Title
    {
        set => titleLabel.Text = value;
    }

    public string? Price
    {
        set => priceLabel.Text = value;
    }

    public string? Timer
    {
        set => timerLabel.Text = value;
    }

    public string? PreviousPrice
    {
        set => previousPriceLabel.Text = value;
    }

    public string? DiscountPercent
    {
        // The sign is added here, so callers pass the bare number: "30" shows as "30%", and null
        // as a lone "%".
        set => salePercentLabel.Text = value + "%";
    }

    public Quality Quality
    {
        set => heroCardIcon.Quality = value;
    }

    public string? Content { get; set; }

    public Color ContentColor { get; set; }

    public int Bonus { get; set; }

    public ShopItemViewTheme Theme { get; set; }

    public Currency Currency { get; set; }

    public int AddedValue { get; set; }

    public int Count { get; set; }

    public int CurrentValue { get; set; }

    public int MaxValue { get; set; }

    /// <summary>A banner always keeps its price.</summary>
    public void HidePrice()
    {
    }

    /// <summary>
    /// Goes through State, so asking for the current state plays nothing.
    /// </summary>
    public void TestTransitionTo(ShopItemState state) => State = state;
}
