/*
 * Gives the main currencies, equipment receipts and hero stones whole-number reads and spending
 * through BaseResourceCurrency wrappers over the variables passed in. For the main currencies the
 * constructor also builds Currencies, reactive copies that follow the variables through OnUpdate.
 * Data flows one way: spending writes the variable and OnUpdate refreshes the copy, while a value
 * written to a copy does not reach the variable.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;

/// <summary>The player's currencies as reactive numbers. It owns no amounts: they live in the resource variables.</summary>
public class CurrencyModule
{
    private readonly BaseResourceCurrency<Currency> resourceCurrency;
    private readonly BaseResourceCurrency<EquipmentType> receiptresourceCurrency;
    private readonly BaseResourceCurrency<string> heroStoneresourceCurrency;

    public CurrencyModule(
        FloatVariable coins,
        FloatVariable gems,
        FloatVariable keys,
        FloatVariable energy,
        FloatVariable heroReceipts,
        IReadOnlyDictionary<EquipmentType, FloatVariable> receipts,
        IReadOnlyDictionary<string, FloatVariable> heroStones)
    {
        // Filled first, because Currencies and resourceCurrency are built from it. Adv, Fiat and
        // Free have no entry, so asking for them throws KeyNotFoundException.
        FloatVariables = new Dictionary<Currency, FloatVariable>
        {
            [Currency.Soft] = coins,
            [Currency.Hard] = gems,
            [Currency.Keys] = keys,
            [Currency.Energy] = energy,
            [Currency.HeroReceipt] = heroReceipts,
        };
        Currencies = FloatVariables.ToDictionary(entry => entry.Key, entry => Mirror(entry.Value));
        resourceCurrency = new(FloatVariables);
        // The map is kept, not copied, so entries added to it later are found too.
        receiptresourceCurrency = new(receipts);
        heroStoneresourceCurrency = new(heroStones);
    }

    public IReadOnlyDictionary<Currency, FloatVariable> FloatVariables { get; }
    public IReadOnlyDictionary<Currency, ReactiveProperty<float>> Currencies { get; }

    /// <summary>
    /// The fraction is cut off: a variable at 9.7 reads as 9, while its reactive copy holds 9.7.
    /// </summary>
    public int GetResource(Currency currency) => resourceCurrency.Get(currency);

    public int GetReceiptResource(EquipmentType type) => receiptresourceCurrency.Get(type);

    public int GetHeroStoneResource(string heroName) => heroStoneresourceCurrency.Get(heroName);

    public bool CanSpendResource(Currency currency, int amount) => resourceCurrency.CanSpend(currency, amount);

    public bool CanSpendReceiptResource(EquipmentType type, int amount) => receiptresourceCurrency.CanSpend(type, amount);

    public bool CanSpendHeroStoneResource(string heroName, int amount) => heroStoneresourceCurrency.CanSpend(heroName, amount);

    /// <summary>Fuse materials have no variable here; the cashier is the one that tests them.</summary>
    public bool CanSpendFuseResource(Quality quality, int amount) => true;

    /// <summary>
    /// With 50 held, spending 50 leaves 0 and spending 51 throws.
    /// </summary>
    public void SpendResource(Currency currency, int amount) => resourceCurrency.Spend(currency, amount);

    public void SpendReceiptResource(EquipmentType type, int amount) => receiptresourceCurrency.Spend(type, amount);

    public void SpendHeroStoneResource(string heroName, int amount) => heroStoneresourceCurrency.Spend(heroName, amount);

    private static ReactiveProperty<float> Mirror(FloatVariable variable)
    {
        // Starts from the current value, since the handler below runs only on later updates.
        var mirror = new ReactiveProperty<float> { Value = variable.Value };
        variable.OnUpdate += () => mirror.Value = variable.Value;
        return mirror;
    }
}
