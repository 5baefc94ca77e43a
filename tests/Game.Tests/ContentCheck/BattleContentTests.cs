/*
 * Compares the battle data with what it points to: levels with their scenes and sections, enemies
 * with their rows and names, hazards with their damage type. The tests only read the tables of a
 * rules-only game, and the hazard test lets ContentWalk collect the abilities.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Enemies;
using Environment;

namespace Tests.ContentCheck;

/// <summary>The rules that tie levels, enemies and hazards together. Those of single rooms are in <c>RoomTests</c>.</summary>
public sealed class BattleContentTests : IDisposable
{
    private readonly Play game = Play.Rules();

    private static GameSettings.Settings Data => Runtime.GameSettings.data;

    /// <summary>
    /// A schema of three letters needs four sections. The level's name stands on both sides only so
    /// that a failure shows it.
    /// </summary>
    [Fact]
    public void EveryLevelHasItsSceneAndASectionForEachLetterOfItsSchema() =>
        Assert.All(Data.levels.Concat(Data.hardLevels).Concat(Data.levelsHeroRun), level =>
            Assert.Equal((level.name, true, level.schema.Length + 1), (level.name, Scenes.Exists(level.name), level.sections.Length)));

    [Fact]
    public void EveryEnemyHasItsRowsAndItsName()
    {
        var rows = Data.enemies.Where(row => row.level == 1).Select(row => row.name);
        // Sorted lists are compared, so a missing, extra or doubled row fails. The crate needs a
        // row but no name.
        Assert.Equal(Bestiary.Kinds.Select(kind => kind.Id).Append(Bestiary.Crate).Order(), rows.Order());
        Assert.DoesNotContain(Bestiary.Kinds, kind => Localization.Find($"enemy.name.{kind.Id}") == null);
    }

    [Fact]
    public void HazardsDealFixedDamageSinceTheyHaveNoneOfTheirOwn()
    {
        var hazards = Runtime.ConstantGameSettings.runtimeAbilities;
        var walk = new ContentWalk();
        walk.Check("hazards", () => new[] { hazards.mineEnchantment, hazards.lazer });

        // Abilities of other types give null and are dropped by OfType. Exactly one distinct
        // damage type must remain, so a walk that found no ability fails too.
        var damage = walk.Seen<AbilityNextGen>().Select(ability => ability.type switch
        {
            AbilityType.Explosion => ability.explosion.damageType,
            AbilityType.LightningSpell => ability.lightningSpell.damageType,
            _ => (DamageType?)null,
        });
        Assert.Equal([DamageType.Absolute], damage.OfType<DamageType>().Distinct());
    }

    public void Dispose() => game.Dispose();
}
