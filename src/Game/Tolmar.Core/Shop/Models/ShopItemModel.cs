/// <summary>One item of the catalogue. Its models hold no state: they answer from the design row and the saved shop data.</summary>
public class ShopItemModel
{
    public ShopItemModel(ShopItemBalanceData balance)
    {
        ShopItemBalanceData = balance;
        Available = Category == ShopCategory.SpecialOffers ? new SpecialAvailableModel(balance) : new AvailableModel(balance);
        Price = new PriceModel(balance, Available);
        Reward = new RewardModel(balance);
        DailyOptions = new DailyOptionsModel(balance);
        Representation = new RepresentationModel(balance, () => Reward.PredictedReward);
    }

    public ShopItemBalanceData ShopItemBalanceData { get; }
    public string Id => ShopItemBalanceData.id;
    public ShopCategory Category => ShopItemBalanceData.category;
    public PriceModel Price { get; }
    public IAvailableModel Available { get; }
    public RepresentationModel Representation { get; }
    public RewardModel Reward { get; }
    public DailyOptionsModel DailyOptions { get; }

    public void UpdateModel() => Available.UpdateModel();
}
