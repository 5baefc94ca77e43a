using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

/// <summary>Whether a price can be paid now, and if not, why.</summary>
public class CanBuyResult
{
    public List<CantBuyReason> CantBuyReason { get; set; } = [];
    public bool CanBuy => CantBuyReason.Count == 0;
}

public class CantBuyReason;

/// <summary>The placement allows an ad, but none is loaded.</summary>
public class CantBuyNoInternetReason : CantBuyReason;

public class CantBuyNoResourceReason(BaseResource notEnoughResource) : CantBuyReason
{
    /// <summary>The short resource, with the missing amount.</summary>
    public BaseResource NotEnoughResource { get; } = notEnoughResource;
}
