/*
 * Connects the game's reward items to the reward service and to the player's resources. Calculate
 * and Merge send data through the service and turn its ReceivedReward back into a RewardData,
 * while ApplyReward sends items to the resource controller and marks them as granted. The mappings
 * in Apply, ToItem, ToResource and EntriesOf must stay in step: a new currency needs a case in
 * each. The constructor loads the tables and view settings that the previews and view builders
 * use.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedLatestModules.SettingsModule;
using Tolmar.SharedVersionedModules.RewardModule;

namespace Tolmar.RewardSystem;

/// <summary>The game's one entry to rewards: rolls, previews, merges, applies and shows them.</summary>
public partial class RewardModule
{
    private readonly Logger logger = Logger.GetLogger(typeof(RewardModule));
    internal readonly IRewardService rewardService;
    /// <summary>
    /// Null if the asset does not load; the view builders then return null.
    /// </summary>
    private readonly RewardViewSettings? viewSettings;
    private readonly IResourceController resourceController;
    /// <summary>
    /// Gear data is split into two tables that share the same lower-case keys, so a name found in
    /// one is also in the other.
    /// </summary>
    private readonly Dictionary<string, EquipmentType> gearTypes;
    private readonly Dictionary<string, Quality> gearQuality;
    /// <summary>
    /// Keyed by hero name with its case kept, unlike the gear tables.
    /// </summary>
    private readonly Dictionary<string, Quality> heroQuality;

    /// <param name="gear">Keyed by the equipment name in lower case.</param>
    public RewardModule(
        ILocalizationManager localizationManager,
        IHaptic haptic,
        IUISoundManager uiSoundManager,
        IQualityColorSettingsProvider qualityColors,
        IRewardVisualAttributesProvider visualAttributesProvider,
        IResourceController resourceController,
        IReadOnlyDictionary<string, Quality> heroes,
        IReadOnlyDictionary<string, (Quality Quality, EquipmentType Type)> gear,
        ISettingsProvider settingsProvider)
    {
        LocalizationManager = localizationManager;
        Haptic = haptic;
        UISoundManager = uiSoundManager;
        QualityColors = qualityColors;
        RewardVisualAttributesProvider = visualAttributesProvider;
        this.resourceController = resourceController;
        // The tables are copied, so later additions to the dictionaries passed in are not seen
        // here.
        heroQuality = new(heroes);
        gearTypes = gear.ToDictionary(piece => piece.Key, piece => piece.Value.Type);
        gearQuality = gear.ToDictionary(piece => piece.Key, piece => piece.Value.Quality);
        rewardService = new RewardServiceFactory(settingsProvider, logger.WithLabel("library")).CreateInstance();
        viewSettings = Assets.Load<RewardViewSettings>(RewardViewSettings.AssetName);
    }

    public ILocalizationManager LocalizationManager { get; }
    public IHaptic Haptic { get; }
    public IUISoundManager UISoundManager { get; }
    public IQualityColorSettingsProvider QualityColors { get; }
    public IRewardVisualAttributesProvider RewardVisualAttributesProvider { get; }

    /// <summary>A fresh roll of the reward groups. Blank ids are skipped; an id given twice is rolled twice.</summary>
    public RewardData Calculate(params string[]? dropIds) =>
        RewardDataFromReceivedReward(rewardService.Receive((dropIds ?? []).Where(id => !string.IsNullOrWhiteSpace(id))));

    /// <summary>One item per currency, hero and receipt type, with every piece and ability. Loot boxes and fuses are dropped.</summary>
    public RewardData Merge(params RewardData[] rewards) =>
        RewardDataFromReceivedReward(rewardService.MergeReceivedReward(rewards.Select(ReceivedRewardFromRewardData)));

    /// <summary>
    /// The bag keeps the very array passed in, so a later change to that array's elements shows in
    /// the bag.
    /// </summary>
    public RewardData RewardDataFromItems(params IRewardItem[] items) => new(items);

    /// <summary>
    /// Items come out in a fixed order: abilities, currencies, receipts, hero tokens, then
    /// equipment. Equipment keeps the id it was received with. Fuses in the received reward have no
    /// line here and so do not reach the result.
    /// </summary>
    public RewardData RewardDataFromReceivedReward(ReceivedReward reward) => new(
    [
        .. reward.Consumables.Select(consumable => new RewardAbility(consumable.Name!)),
        .. reward.Resources.Select(ToItem),
        .. reward.EquipmentReceipts.Select(receipts => new RewardEquipmentReceipt(receipts.EquipmentType, receipts.Amount)),
        .. reward.HeroStones.Select(stones => new RewardHeroPart(stones.HeroName!, stones.Amount)),
        .. reward.Equipments.Select(piece => new RewardEquipment(piece.Name!, piece.Id!)),
    ]);

    /// <summary>
    /// Passes on kinds, amounts, names and equipment ids only. An ability's linked asset and the
    /// AlreadyApplied marks are not carried over, so items made from the result count as not yet
    /// granted.
    /// </summary>
    public ReceivedReward ReceivedRewardFromRewardData(RewardData reward)
    {
        // ToResource gives null for equipment, abilities and loot boxes, and OfType drops those
        // nulls. The first two are added separately below, so loot boxes are what is lost. The
        // list is built once because it is then filtered four times.
        var amounts = reward.Items.Select(ToResource).OfType<BaseResource>().Collapse().ToList();
        // Equipment enters at level 1 under its own id. Abilities have no id, so each gets a new
        // one at every conversion.
        return new ReceivedReward(
            amounts.OfType<Resource>(),
            amounts.OfType<HeroStoneResource>(),
            amounts.OfType<EquipmentReceiptResource>(),
            amounts.OfType<FuseResource>(),
            reward.Gears.Select(piece => new EquipmentReward { Id = piece.Id, Name = piece.GearName, Level = 1 }),
            reward.Abilities.Select(name => new Consumable { Id = Guid.NewGuid().ToString(), Name = name }));
    }

    /// <summary>Grants, one by one, the items that have not been granted yet. Only a battle grants this way.</summary>
    public Dictionary<IRewardItem, IRewardApplyResult> ApplyReward(RewardData reward)
    {
        // Items are compared by reference, so two separate coin items of 5 each get their own
        // result.
        Dictionary<IRewardItem, IRewardApplyResult> results = [];
        // The filter runs as the loop advances, so an instance that appears twice in the bag is
        // granted once: its mark is set before its second turn is tested.
        foreach (var item in reward.Items.Where(item => !item.AlreadyApplied))
        {
            results[item] = Apply(item);
            // Marked only after the grant returns. If Apply throws, the earlier items stay marked
            // and this one does not, so a repeated call resumes with it.
            item.AlreadyApplied = true;
        }

        return results;
    }

    /// <summary>
    /// Grants the ability whatever its AlreadyApplied mark says, leaves the mark as it is and
    /// discards the result.
    /// </summary>
    public void ApplyRewardAbility(RewardAbility ability) => Apply(ability);

    /// <summary>
    /// The linked asset is tested first, because the plain RewardAbility pattern also matches
    /// abilities that have one. A kind without a case, such as RewardFuse, throws, which also stops
    /// the loop in ApplyReward.
    /// </summary>
    private IRewardApplyResult Apply(IRewardItem item) => item switch
    {
        RewardAbility { AbilityLink: { } asset } => resourceController.ApplyInGameAbility(asset),
        RewardAbility ability => resourceController.ApplyInGameAbility(ability.AbilityName),
        RewardCoin coins => resourceController.IncCoins(coins.Value),
        RewardEnergy energy => resourceController.IncEnergy(energy.Value),
        RewardKey keys => resourceController.IncKeys(keys.Value),
        RewardHeroReceipt receipts => resourceController.IncHeroReceipts(receipts.Value),
        RewardGem gems => resourceController.IncGems(gems.Value),
        RewardEquipment piece => resourceController.AddGear(piece.GearName, rating: 0, level: 1),
        RewardEquipmentReceipt receipts => resourceController.AddReceipt(receipts.EquipmentType, receipts.Value),
        RewardHeroPart tokens => resourceController.AddHeroPart(tokens.HeroName, tokens.Value),
        RewardLootBox box => resourceController.AddLootBox(box.LootBoxName, box.RootName, box.Value),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    /// <summary>
    /// Reverses the currency cases of ToResource. A resource type without a case throws, so it
    /// cannot vanish from a reward unnoticed.
    /// </summary>
    private static IRewardItem ToItem(Resource resource) => resource.Type switch
    {
        ResourceType.Energy => new RewardEnergy(resource.Amount),
        ResourceType.Coin => new RewardCoin(resource.Amount),
        ResourceType.Gem => new RewardGem(resource.Amount),
        ResourceType.Key => new RewardKey(resource.Amount),
        ResourceType.HeroReceipt => new RewardHeroReceipt(resource.Amount),
        _ => throw new ArgumentOutOfRangeException(nameof(resource)),
    };

    /// <summary>
    /// Covers the items that are pure amounts. Null means that the item cannot be expressed as one,
    /// and ReceivedRewardFromRewardData relies on this to filter it out instead of failing.
    /// </summary>
    private static BaseResource? ToResource(IRewardItem item) => item switch
    {
        RewardEnergy energy => new Resource { Type = ResourceType.Energy, Amount = energy.Value },
        RewardCoin coins => new Resource { Type = ResourceType.Coin, Amount = coins.Value },
        RewardGem gems => new Resource { Type = ResourceType.Gem, Amount = gems.Value },
        RewardKey keys => new Resource { Type = ResourceType.Key, Amount = keys.Value },
        RewardHeroReceipt receipts => new Resource { Type = ResourceType.HeroReceipt, Amount = receipts.Value },
        RewardHeroPart tokens => new HeroStoneResource { HeroName = tokens.HeroName, Amount = tokens.Value },
        RewardEquipmentReceipt receipts => new EquipmentReceiptResource { EquipmentType = receipts.EquipmentType, Amount = receipts.Value },
        RewardFuse fuses => new FuseResource { Quality = fuses.Quality, Amount = fuses.Value },
        _ => null,
    };
}
