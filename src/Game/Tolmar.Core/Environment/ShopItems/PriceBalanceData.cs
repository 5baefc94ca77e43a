using Tolmar.Domain;

/// <summary>What a shop item costs. The currency decides which other fields count.</summary>
public sealed class PriceBalanceData
{
    public Currency Currency;

    /// <summary>The amount, or the number of ads to watch.</summary>
    public int PriceValue;

    public string advPlacement = "";
    public string fiatId = "";

    /// <summary>The discount shown beside the price; 0 shows none.</summary>
    public float fiatDiscountFraction;

    /// <summary>The reference price that revenue reports carry.</summary>
    public float defaultFiatPrice;
}
