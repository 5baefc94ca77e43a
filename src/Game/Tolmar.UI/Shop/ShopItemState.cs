namespace Tolmar.UI.Shop;

/// <summary>The state of a shop card.</summary>
public enum ShopItemState
{
    /// <summary>As it comes from its template.</summary>
    Initial,
    Default,
    Processing,

    /// <summary>A purchase has ended and its reward was presented.</summary>
    Success,
    Purchased,
    Final,
}
