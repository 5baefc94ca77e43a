/*
 * Builds a battle module from small CSV tables and reactive save values, so that derived tests can
 * work out the expected figures by hand. Heroes, Selected, Owned, Purse and the worn slots are the
 * shared state, and a test acts by changing them. The module is built at its first use and then
 * kept, so a change to Sheets counts only before that. After a change of gear a test calls Settle
 * before it reads hero figures.
 */
using AbilitySystemNextGen;
using ModuleImplementations.Battle;
using Tests.RuntimeTests;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Tests.HeroRulesTests;

/// <summary>A battle module over small round tables and a save that the test writes.</summary>
public abstract class Armoury : EngineTest
{
    /// <summary>
    /// The 0 and 1 in the column names are ratings: level 2 has 550 health at rating 0 and 660 at
    /// rating 1. Level 3 needs rating 1, so a hero at rating 0 stops at level 2. The last row
    /// leaves its rating cells blank, which gives three levels but two ratings.
    /// </summary>
    private const string HeroSheet = """
        Health 0,Health 1,Damage 0,Damage 1,Critical Multiplicator,Critical Percent,Miss Percent,Speed,Coins needed,Receipts needed,Rating needed,Rating,Hero Parts,Coins to rating-up
        500,600,60,70,2,0.1,0.05,5,0,0,0,x,10,100
        550,660,66,77,2,0.1,0.05,5,50,3,0,x,20,0
        600,720.9,72,84,2,0.1,0.05,5,80,4,1,,,
        """;

    /// <summary>
    /// Maps an equipment type to the id of the item worn there. Equip replaces the whole
    /// dictionary, because a change inside it would not notify subscribers.
    /// </summary>
    private readonly R3.ReactiveProperty<IReadOnlyDictionary<EquipmentType, string?>> slots = new(new Dictionary<EquipmentType, string?>());

    /// <summary>
    /// Blank cells in Items matter: the Vest has figures for ranks 0 and 2 but none for rank 1, so
    /// a rank 1 Vest cannot be built. Rows with the same name make one item with several
    /// parameters. The text after the joined header begins with an empty line, which ends the
    /// header row.
    /// </summary>
    protected Dictionary<string, string> Sheets { get; } = new()
    {
        ["Global Variables"] = """
            Name,Value
            ClassDPSBuff,0.5
            ClassElementDamageBuff,0.25
            ElementDamageBonus,1.5
            FusePointsReuseCoefficient,0.5
            ReceiptsReturnCoefficient,0.5
            """,
        ["Ada"] = HeroSheet,
        ["Bo"] = HeroSheet,
        ["Items"] = "Name,Rarity,Parameter," + string.Join(',', Enumerable.Range(0, 6).Select(rank => $"Rank {rank},Level Up Step {rank}")) + """

            Bow,Rare,dps,40,2.5,50,5,60,5,70,5,,,,
            Vest,Common,health,100,10,,,200,10,,,,,,
            Bow,Epic,dpsFire,10,0,20,0,30,0,40,0,,,,
            Bow,Rare,attackPerSecond,2,0,2,0,2,0,2,0,,,,
            Vest,Common,resistanceByFire,0.2,0,,,0.2,0,,,,,,
            Cap,Common,bossDamageMultiplicator,1,0,,,,,,,,,,
            """,
        ["Item Rank Up Cost"] = "Rank,Common,Rare,Epic\n1,5,10,15\n2,10,20,30\n3,20,40,60",
        ["Item Fuse Cost in Coins"] = "Item Rarity,\"Cost, coins\"\nCommon,5\nRare,10",
        ["Item Fuse Points"] = "Rarity,Fuse Points\nCommon,6\nRare,10",
        ["Item Rank Cap"] = "Quality,MaxRank\nCommon,2\nRare,3",
        ["Item Level Cap"] = "Rank,Level Cap\n0,2\n1,3\n2,3\n3,3",
        ["Item Cost"] = """
            Level,SoftAmount Common,SpecialAmount Common,SoftAmount Rare,SpecialAmount Rare,SoftAmount Epic,SpecialAmount Epic
            1,0,0,0,0,0,0
            2,10,5,20,5,30,5
            3,20,10,40,10,60,10
            """,
        ["Fuse Materials"] = "Material Rarity,Fuse Points\nCommon,1\nRare,5\nEpic,25",
    };

    /// <summary>
    /// Bo starts closed, so his opening price can be tested.
    /// </summary>
    protected R3.ReactiveProperty<HeroState[]> Heroes { get; } = new(
        [new() { name = "Ada", level = 1, isOpen = true }, new() { name = "Bo", level = 1 }]);

    protected R3.ReactiveProperty<string> Selected { get; } = new("Ada");

    protected R3.ReactiveProperty<EquipmentState[]> Owned { get; } = new([Item("Bow"), Item("Vest"), Item("Cap")]);

    /// <summary>
    /// Starts without stones or receipts, so upgrades are refused until a test adds some. Tests
    /// change this object in place, and records already made see the new amounts.
    /// </summary>
    protected ResourcesState Purse { get; } = new()
    {
        heroStones = new() { ["Ada"] = 0, ["Bo"] = 0 },
        equipmentsReceipts = Enum.GetValues<EquipmentType>().ToDictionary(type => type, _ => 0),
    };

    /// <summary>Ada is a common fire archer, and Bo a rare hero who suits nothing.</summary>
    protected BattleModule Module => field ??= new BattleModule(
        new BattleConfig
        {
            characters =
            [
                new() { Name = "Ada", element = Element.Fire, metaWeaponType = [WeaponType.Bow] },
                new() { Name = "Bo", element = Element.Ice, quality = Quality.Rare },
            ],
            equipments =
            [
                new() { Name = "Bow", quality = Quality.Rare, element = [Element.Fire] },
                new() { Name = "Vest", equipmentType = EquipmentType.Armor, element = [Element.Fire], abilities = [new() { Name = "Shields" }] },
                new() { Name = "Cap", equipmentType = EquipmentType.Hat },
            ],
        },
        BattleModuleSettings.Parse(Sheets.ToSource()),
        new BattleReactiveState(Heroes, Selected, Owned, slots, new R3.ReactiveProperty<ResourcesState>(Purse)));

    /// <summary>
    /// The id defaults to the name; give one when two items share a name.
    /// </summary>
    protected static EquipmentState Item(string name, int rank = 0, int level = 1, int points = 0, string? id = null) =>
        new() { id = id ?? name, name = name, rating = rank, level = level, fusePoints = points };

    /// <summary>
    /// Builds a record straight from a save item, with the slots of this moment, and does not add
    /// it to Owned.
    /// </summary>
    protected Equipment Record(EquipmentState item) => Module.EquipmentService.CreateEquipment(item, slots.Value);

    /// <summary>
    /// Looks the ids up as item names, so it suits items whose id is their name. Two ids of one
    /// equipment type throw, as the type is the dictionary key.
    /// </summary>
    protected void Equip(params string[] ids) =>
        slots.Value = ids.ToDictionary(id => Module.EquipmentMetaInfo(id).equipmentType, id => (string?)id);

    /// <summary>Long enough for a change of gear to pass through the item lists and the hero lists.</summary>
    protected void Settle() => Host.Run(0.25f);
}
