/*
 * Checks how the hero sheets are parsed and how hero stats, upgrades, ratings and hits are worked
 * out from them. Most tests take heroes from the Armoury module by name, or the selected one when
 * no name is given. Gear and selection reach the hero lists with a delay, so those tests call
 * Equip or change Selected and then Settle before they read. The expected numbers follow from the
 * small tables, which makes a changed rule show up as a changed sum.
 */
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.StateModule;

namespace Tests.HeroRulesTests;

public sealed class HeroRuleTests : Armoury
{
    [Fact]
    public void SheetsAreReadByTheirColumns()
    {
        var settings = Module.Settings;

        Assert.Equal(["Ada", "Bo"], settings.characters.Select(hero => hero.name));
        // The third row has a blank Rating cell, so it adds a level but no rating.
        Assert.Equal((3, 2), (settings.characters[0].levels.Length, settings.characters[0].ratings.Length));
        // The cell 720.9 is cut to 720, not rounded.
        Assert.Equal([600, 720], settings.characters[0].levels[2].healthByRating);
        var items = settings.equipmentSetting.equipmentItemsSettings.equipments;
        // The Epic row for Bow does not make a second item: it joins the Rare one as a parameter.
        Assert.Equal(
            ["Bow Rare 3", "Vest Common 2", "Cap Common 1"],
            items.Select(item => $"{item.name} {item.quality} {item.parameters.Length}"));
        // The blank cells for rank 1 are skipped, so the progression jumps from rank 0 to rank 2.
        Assert.Equal([0, 2], items[1].parameters[0].paramProgressions.Select(pair => pair.rank));
    }

    [Theory]
    [InlineData("Global Variables", "ReceiptsReturn", "Renamed", "Global/ReceiptsReturnCoefficient")]
    [InlineData("Bo", "660", "", "Bo")]
    [InlineData("Item Fuse Points", "Rare,", "Shiny,", "equipmentFusePointsCostSettings")]
    public void ABrokenSheetNamesItself(string sheet, string cell, string broken, string context)
    {
        // Works because the module is not built yet; once it is, a change to the sheet has no
        // effect.
        Sheets[sheet] = Sheets[sheet].Replace(cell, broken);

        // The first read of Module parses the sheets, so it has to stand inside the assertion. A
        // renamed global is reported by the setting that was looked for, and a blank health cell
        // by the hero's sheet.
        Assert.Equal(context, Assert.Throws<InContextException>(() => Module).ContextName);
    }

    [Fact]
    public void EveryStatCanBeAddressedByItsName()
    {
        var service = Module.EntityStatService;
        var fields = typeof(EntityStats).GetFields();
        // A field added to EntityStats must be known to the service under the same name.
        Assert.Equal(fields.Select(field => field.Name).Order(), service.Fields.Order());

        foreach (var field in fields)
        {
            var stats = default(EntityStats);
            service.Set(ref stats, field.Name, -3.5f);
            // Whole-number fields drop the fraction towards zero, so -3.5 becomes -3 and not -4.
            var expected = field.FieldType == typeof(int) ? -3 : -3.5f;
            Assert.Equal(expected, Convert.ToSingle(field.GetValue(stats)));
            // Collapse adds the two sets field by field, which gives -6 for whole numbers and -7
            // for the others.
            Assert.Equal(2 * expected, service.Get(service.Collapse(stats, stats), field.Name));
        }

        // Stat names are case-sensitive, unlike hero and item names: the field is health.
        Assert.Throws<KeyNotFoundException>(() => service.Get(default, "Health"));
    }

    [Fact]
    public void AHeroWearsWhatHisQualityAllowsAndGainsFromWhatSuitsHim()
    {
        Equip("Bow", "Vest", "Cap");
        Settle();
        var (ada, bo) = (Module.CharacterById(), Module.CharacterById("BO"));

        // Health is 500 + 100 and damage 60 + 40. The bow suits Ada, so its 10 fire damage grows
        // by a quarter to 12.5, cut to 12, and her attack speed gains 0.5. The cap gives her
        // nothing, as she is Common.
        Assert.Equal(
            (600, 100, 12, 0.5f, 0f),
            (ada.Stats.health, ada.Stats.dps, ada.Stats.dpsFire, ada.Stats.attackSpeedBonusMultiplicator, ada.Stats.bossDamageMultiplicator));
        // Bo is Rare, so the cap's bonus reaches him, but the bow does not suit him and its fire
        // damage stays at 10.
        Assert.Equal((10, 0f, 1f), (bo.Stats.dpsFire, bo.Stats.attackSpeedBonusMultiplicator, bo.Stats.bossDamageMultiplicator));
        var fighter = ada.CreateForBattle();
        // The default speed is the bow's 2 attacks a second; the current one adds the half for the
        // suited bow.
        Assert.Equal(
            (2f, 3f, "Attack_Bow"),
            (fighter.DefaultStats.attackPerSecond, fighter.CurrentStats.attackPerSecond, fighter.AttackClipName));
    }

    [Fact]
    public void ASavedChangeShowsAtOnceAndASelectionFiveFramesLater()
    {
        _ = Module;
        Settle();
        Heroes.Value = [new HeroState { name = "Ada", level = 2, rating = 1 }, Heroes.Value[1]];
        // Read without Settle: level 2 at rating 1 has 660 health.
        Assert.Equal(660, Module.CharacterById().Stats.health);

        Selected.Value = "Bo";
        // The hero's own stream shows the selection at once, while the current hero stream still
        // holds Ada after one step.
        Assert.True(Module.CharacterService.ByIdStream("bo").CurrentValue.IsSelected);
        Host.Step();
        Assert.Equal("Ada", Module.CharacterService.CurrentCharacterStream.Value.Name);
        Settle();
        Assert.Equal("Bo", Module.CharacterService.CurrentCharacterStream.Value.Name);
    }

    [Fact]
    public void UpgradesStopAtTheCapsAndTestOnlyTheSpecialResource()
    {
        // Both records are taken before the purse is filled; the later checks show that they look
        // at the purse again when asked.
        var (ada, bo) = (Module.CharacterById("Ada"), Module.CharacterById("Bo"));
        Assert.Equal((2, 3, 1), (ada.MaxLevel, ada.NextMaxLevel, ada.MaxRating));
        // The price comes from the row of the next rating, which asks for 20 stones and no coins.
        Assert.Equal(
            [(ResourceType.Coin, 0), (ResourceType.HeroStone, 20)],
            ada.RatingUpgradeCost.Select(price => (price.Type, price.Amount)));
        Assert.Equal(ReasonCantUpgradeCharacterLevel.NotEnoughResources, ada.CanUpgradeLevel.cantReason);
        Assert.Equal(ReasonCanOpenCharacter.NotEnoughResources, bo.CanOpen.cantReason);

        (Purse.heroReceipts, Purse.heroStones["Bo"]) = (3, 10);

        // Level 2 costs 50 coins and 3 receipts. The test adds no coins, so the receipts alone
        // decide; Bo likewise opens with 10 stones.
        Assert.True(ada.CanUpgradeLevel.Can && bo.CanOpen.Can);
        Assert.Equal(ReasonCanOpenCharacter.Opened, ada.CanOpen.cantReason);
        // A changed copy is judged by its own level, so no save change is needed.
        Assert.Equal(ReasonCantUpgradeCharacterLevel.MaximumLevel, (ada with { Level = 2 }).CanUpgradeLevel.cantReason);
        Assert.Equal(ReasonCantUpgradeCharacterRating.MaximumRating, (ada with { Rating = 1 }).CanUpgradeRating.cantReason);
        Assert.Equal(
            "Level limit by rating 2 not found",
            Assert.Throws<KeyNotFoundException>(() => (ada with { Rating = 2 }).MaxLevel).Message);
    }

    [Fact]
    public void RatingsWeighBonusesAndSkills()
    {
        // Without a weapon there is no attack rate, and the call throws instead of returning 0.
        Assert.Throws<ArgumentException>(() => Module.CharacterAttackRate(Module.CharacterById()));
        Equip("Bow", "Vest", "Cap");
        Settle();
        var (ada, bo) = (Module.CharacterById("Ada"), Module.CharacterById("Bo"));

        // 112 damage, half of it again for the suited bow, and a tenth for a rare weapon.
        Assert.Equal(179, Module.CharacterAttackRate(ada));

        // 110 damage, a tenth for the cap's boss bonus, and a tenth for the weapon.
        Assert.Equal(132, Module.CharacterAttackRate(bo));

        // 600 health, 30 for fire resistance, 30 for dodging and 198 for the shields.
        Assert.Equal(858, Module.CharacterDefenseRate(ada));
        // This equals the vest's 100 health, the 30 for fire resistance and the 198 for its
        // shields.
        Assert.Equal(328, Module.EquipmentDefenseRate(ada, Record(Item("Vest"))));
        // This equals the 179 above less Ada's own 60 damage.
        Assert.Equal(119, Module.EquipmentAttackRate(ada, Record(Item("Bow"))));
        // Level 2 raises her own damage from 60 to 66.
        Assert.True(Module.CharacterAttackRateOnNextLevel(ada) > 179);
    }

    [Fact]
    public void StatLinesShowOneAttackAndWhatSuitsTheHero()
    {
        var service = Module.EntityStatService;
        var stats = new EntityStats { dps = 120, attackBonusMultiplicator = 0.5f, attackPerSecond = 1.5f, attackSpeedBonusMultiplicator = 1 };

        // The first line is damage for one attack: 120 raised by half is 180, and 180 divided by
        // 1.5 attacks a second is 120. The 3 is the attack speed, 1.5 doubled by its bonus. Lines
        // with a value of 0 stay in the list.
        Assert.Equal([120, 0, 0, 0, 3, 0, 0], service.FormattedCharacterAttackStats(stats).Select(line => line.value));
        // With no attacks per second the line shows 0, so no division by zero gets through.
        Assert.Equal(0, service.FormattedCharacterAttackStats(stats with { attackPerSecond = 0 })[0].value);
        Assert.Equal(
            [new("attackSpeedBonusMultiplicator", 0.5f), new("dpsFireBonusMultiplicator", 0.25f)],
            service.FormattedCompatibilityBonusStats(Module.CharacterById(), Record(Item("Bow"))));
        // The vest shares Ada's fire element, yet it brings no bonus line.
        Assert.Empty(service.FormattedCompatibilityBonusStats(Module.CharacterById(), Record(Item("Vest"))));
    }

    [Fact]
    public void AHitWithOnlyNegativeAmountsHasNoDamage()
    {
        var hit = new Hit(AttackType.Default) { [Element.None] = -2 };
        Assert.Equal((false, -2), (hit.HasDamage, hit.TotalDamage));

        hit[Element.Ice] = 5;
        // The negative amount still counts in the total, 5 - 2, but one positive amount is enough
        // for HasDamage.
        Assert.Equal((true, 3), (hit.HasDamage, hit.TotalDamage));
        // The values keep a fixed order, and elements that were not set read as 0.
        Assert.Equal([0, -2, 0, 5], hit.DamageByElement.Values);
    }
}
