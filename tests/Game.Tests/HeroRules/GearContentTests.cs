/*
 * Walks the game's authored items, heroes, stat lines and abilities, and checks that they agree
 * with the reference book, the prefabs and the texts. Play.Rules starts the game first, and the
 * tests then read it through the static Runtime. The item and hero tests climb one step at a time
 * from the lowest state to the caps, so a gap in a table shows at the step where it lies.
 * AssertWritten is the shared check that text keys can be found.
 */
using Content.Abilities;
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.HeroRulesTests;

/// <summary>The parser checks no table against another, so the authored ones are checked here.</summary>
public sealed class GearContentTests : IDisposable
{
    /// <summary>
    /// Must be created before Module is read, as Module comes from the running game; xUnit makes a
    /// new instance, and so a new game, for each test.
    /// </summary>
    private readonly Play game = Play.Rules();

    private static BattleModule Module => Runtime.BattleModule;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryItemCanBeRaisedToItsCapsAndNeverGetsWorse()
    {
        var hero = Module.CharacterById();
        var rows = Runtime.GameSettings.data.referenceBook.equipments;
        // Compares in order, so a row that is moved in just one of the two lists fails as well.
        Assert.Equal(
            rows.Select(row => (row.name, row.type, row.quality)),
            Module.Config.Equipments.Select(meta => (meta.Name, meta.equipmentType, meta.quality)));

        foreach (var meta in Module.Config.Equipments)
        {
            // The first comparison is made after the first raise, against 0; the starting item
            // itself is not rated.
            var (item, best) = (Build(meta.Name, 0, 1), 0);
            while (item.Level < item.MaxLevel || item.Rating < item.MaxRating)
            {
                // The prices are read and dropped: a lookup that throws for this step fails the
                // test here.
                _ = (item.LevelUpgradeCost, new FuseEquipmentBuilder(item, Module.EquipmentService).UpgradeCost);
                // Levels go first and rank follows once the level cap is reached, since a higher
                // rank may raise that cap. The level is kept when the rank goes up.
                item = item.Level < item.MaxLevel
                    ? Build(meta.Name, item.Rating, item.NextLevel)
                    : Build(meta.Name, item.NextRating, item.Level);
                var rate = Module.EquipmentAttackRate(hero, item) + Module.EquipmentDefenseRate(hero, item);
                // The rate must rise strictly, so a step that changes nothing fails too.
                Assert.True(rate > best, $"{item} rates {rate} after {best}");
                best = rate;
            }

            // Attack speed must be present on weapons and absent from all other gear.
            Assert.Equal(meta.equipmentType == EquipmentType.Weapon, item.Stats.attackPerSecond > 0);
            // Abilities that are hidden in the UI need no texts.
            AssertWritten(
                [meta.nameKey, meta.descriptionKey, .. meta.abilities.Where(skill => skill.showInUI).SelectMany(skill => TextsOf(skill.id))]);
        }
    }

    [Fact]
    public void EveryHeroCanBeRaisedToHisCapsAndHoldEveryWeapon()
    {
        foreach (var meta in Module.Config.Characters)
        {
            var hero = Module.CharacterById(meta.Name);
            while (hero.Level < hero.MaxLevel || hero.Rating < hero.MaxRating)
            {
                // Defence is taken before the raise, because the next line replaces hero with a
                // changed copy.
                var before = Module.CharacterDefenseRate(hero);
                hero = hero.Level < hero.MaxLevel ? hero with { Level = hero.NextLevel } : hero with { Rating = hero.NextRating };
                Assert.True(Module.CharacterDefenseRate(hero) > before, hero.ToString());
            }

            // Holds only if the last rating unlocks the last level; otherwise the climb would end
            // below it.
            Assert.Equal(hero.MaxTotalLevels, hero.Level);
            Assert.Contains(Runtime.GameSettings.data.referenceBook.heroes, row => row.name == meta.Name && row.quality == meta.quality);
            foreach (var weapon in Module.Config.Equipments.Where(item => item.equipmentType == EquipmentType.Weapon))
            {
                var figure = Module.InstantiateGamePlay(
                    meta,
                    [weapon, Module.EquipmentMetaInfo("SunCrown"), Module.EquipmentMetaInfo("LeafCloak")],
                    null,
                    2);
                // The clip name is built from the weapon type, so a new weapon type needs a
                // matching attack clip on each hero.
                Assert.True(figure.GetInChildren<Animator>()!.MotionLength($"Attack_{weapon.weaponType}") > 0);
                // The weapon's UI prefab must appear by name somewhere below the hero's UI figure.
                Assert.NotNull(Module.InstantiateUI(meta, [weapon], null).FindDeep(weapon.prefUI!.Name));
            }
        }
    }

    [Fact]
    public void EveryStatLineHasAMetaWithTexts()
    {
        var stats = Module.EntityStatService;
        // Pairs each hero with each item. Records with nothing but a Meta are enough here, as the
        // bonus lines come from the metas.
        var bonuses = Module.Config.Characters.SelectMany(hero => Module.Config.Equipments.SelectMany(item =>
            stats.FormattedCompatibilityBonusStats(new Character { Meta = hero }, new Equipment { Meta = item })));

        // Empty stats will do, because the test looks at the keys of the lines and not at their
        // values.
        foreach (var line in stats.FormattedEquipmentStats(default).Concat(stats.FormattedCharacterAttackStats(default)).Concat(bonuses))
        {
            var meta = Module.EntityStatMetaInfo(line.key);
            Assert.True(meta != null, line.key);
            AssertWritten([meta.nameKey, meta.descriptionKey]);
        }
    }

    [Fact]
    public void EveryAbilityCanBeOfferedAndHasItsOwnIconAndTexts()
    {
        // Both sides are sorted, so order is free, but a missing or doubled id fails.
        Assert.Equal(RunAbilities.All().Select(ability => ability.id).Order(), Runtime.AbilityDrop.AllAbilities.Order());
        Assert.Equal(
            AbilityContent.Named.Select(ability => ability.id).Order(),
            Runtime.GameSettings.data.referenceBook.consumables.Select(row => row.name).Order());
        Assert.Distinct(AbilityContent.Named.Select(ability => ability.icon!.Path));
        AssertWritten(AbilityContent.Named.SelectMany(ability => TextsOf(ability.id)));
    }

    /// <summary>
    /// The empty slots mean that the item is worn by nobody.
    /// </summary>
    private static Equipment Build(string name, int rank, int level) =>
        Module.EquipmentService.CreateEquipment(
            new() { id = name, name = name, rating = rank, level = level },
            new Dictionary<EquipmentType,
            string?>());

    private static string[] TextsOf(string ability) => [$"ability.{ability}.title", $"ability.{ability}.description"];

    /// <summary>
    /// Fails on the first key without a text; an empty list passes.
    /// </summary>
    private static void AssertWritten(IEnumerable<string> keys) => Assert.DoesNotContain(keys, key => Localization.Find(key) == null);
}
