using Tolmar.Domain;

/// <summary>A price as the screens show it. The currency says which of the other parts counts.</summary>
public struct CommonPriceModel
{
    public Currency Currency;
    public float PriceValue;
    public PriceIAP PriceIAP;
    public PriceAdv PriceAdv;
}

public struct PriceIAP
{
    public string? FiatId;

    /// <summary>The store's price text, with its currency sign.</summary>
    public string? FiatPrice;
}

public struct PriceAdv
{
    public AdvPlacement Placement;

    /// <summary>The ads already watched toward the item.</summary>
    public int AdTicketsCount;

    public int AdTicketsNeeded;
}
