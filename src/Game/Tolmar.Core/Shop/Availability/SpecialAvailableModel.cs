/// <summary>A special offer is on sale only while it holds one of the offer slots. Its delay plays no part.</summary>
public class SpecialAvailableModel(ShopItemBalanceData balance) : AvailableModel(balance)
{
    public override DateTime? AvailableAt => null;
    public override TimeSpan TotalDuration => TimeSpan.FromMilliseconds(Balance.availability.Duration);
    public bool HasSlot => OffersPipeline.FreeSlotsCount > 0;

    public override bool CanGoExist() => CommonAvailable.IsStillOffered(Balance, Saved) && HasSlot;

    public override bool CalculateExist() => CommonAvailable.IsStillOffered(Balance, Saved) && OffersPipeline.HoldsSlot(Balance.id);
}
