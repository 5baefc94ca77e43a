/*
 * Adds the content's abilities and battle settings to the catalog. Register amends two assets:
 * GameObjects gets the Named abilities, and ConstantGameSettings gets the abilities of
 * BattleAbilities, the unlocks by world, the aura variants and the hit effects by matter. Named is
 * also the list that Find searches, and UnlocksByWorld uses Find to turn the names in the drop
 * weights into abilities. A name used there for a later world must therefore belong to an ability
 * in Named.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Kit;
using Enemy;
using Environment;

namespace Content.Abilities;

/// <summary>Puts the abilities and their constants where the game looks for them.</summary>
public static class AbilityContent
{
    /// <summary>Every ability that can be asked for by id.</summary>
    public static AbilityNextGen[] Named => Assets.Shared<AbilityNextGen[]>(nameof(Named), () => [.. Pickups.All(), .. RunAbilities.All()]);

    /// <summary>
    /// The Named abilities are appended, so those already in GameObjects stay. The settings below
    /// are assigned instead, which replaces whatever those fields held.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .Amend<GameObjects>(objects => objects.runtimeAbilities = [.. objects.runtimeAbilities, .. Named])
        .Amend<ConstantGameSettings>(settings =>
        {
            // These are reached through fields of the settings and not by id, as they are not part
            // of Named.
            settings.runtimeAbilities = BattleAbilities();
            // Worlds are counted from 0 in the data and from 1 in the name: entries with
            // unlockWorld 2 become one setting called "World 3" with worldIndex 2. A world without
            // entries gets no setting, and a name that Find does not know throws while the
            // settings are being amended.
            settings.levelUnlockAbilitiesSettings = UnlocksByWorld();
            settings.auraCombinationSettings = new AuraCombinationSettings
            {
                varaintsByCount = [new(2, 2.2f, 190, 2.5f), new(2, 2.3f, 170, 3.5f), new(2, 2.5f, 155, 4.5f), new(2, 2.7f, 140, 5.5f)],
            };
            // Each matter is paired with chips of its own shape and colour. The list is replaced
            // as a whole, so a matter left out here has no entry.
            settings.matterFXs =
            [
                new(Matter.Flesh, AbilityFx.Chips(ParticleLook.Disc, 0xfff1dc)),
                new(Matter.Ghost, AbilityFx.Chips(ParticleLook.Puff, 0xc9f3ff)),
                new(Matter.Metal, AbilityFx.Chips(ParticleLook.Star, Hues.Storm)),
                new(Matter.Rock, AbilityFx.Chips(ParticleLook.Shard, 0xa9a4b8)),
                new(Matter.Wood, AbilityFx.Chips(ParticleLook.Square, Paint.Wood.Lighter())),
            ];
        });

    /// <summary>
    /// The id must match exactly, case included. If two abilities shared an id the first would be
    /// found, and pickups come before run abilities. An unknown id throws instead of giving null,
    /// so a misspelt name shows up at the lookup and not later in a fight.
    /// </summary>
    public static AbilityNextGen Find(string id) =>
        Array.Find(Named, ability => ability.id == id) ?? throw new KeyNotFoundException($"There is no ability {id}");

    // Mines and lasers write their own timing and damage over the values here.
    private static RuntimeAbilities BattleAbilities() => new()
    {
        inFire = Statuses.Burn(),
        inSlow = Statuses.Chill(),
        closeRangeImpactOnHit = Shove("CloseRangeImpactOnHit", radius: 2.5f, force: 3),
        closeRangeImpactOnShot = Shove("CloseRangeImpactOnShot", radius: 1.5f, force: 1.5f),
        gearDamageReflection = Cast.Buff("GearDamageReflection", RunAbilities.Reflecting(50)),
        gearDamageReflectionBoss = Cast.Buff("GearDamageReflectionBoss", RunAbilities.Reflecting(100) with { shieldOnlyFromBoss = true }),
        mineEnchantment = Cast.Fuse("Mine", radius: 1.8f, seconds: 1, Cast.Blast("Mine.Blast", 1.8f).Fixed().Pushing(2)),
        lazer = Cast.Beam("Lazer", seconds: 2).Fixed()
            .With(beam => beam.lightningSpell.targetPosition = LightningSpellModule.TargetPosition.LookOn),
        trapEnchantment = Statuses.Stun(1.2f),
        unbreakableRevive = Statuses.Invulnerable(3),
        walkThroughWallsRevive = Cast.Buff("ReviveEscape", new EnchantmentModule { allowWalkThroughEnemies = true }, seconds: 3),
        unbreakableExtraLife = Statuses.Invulnerable(2.5f).With(grace =>
            (grace.enchantment.allowMultipleUse, grace.enchantment.firstTimeFx) = (true, AbilityFx.Blessing(ParticleLook.Heart, Paint.Gold))),
    };

    /// <summary>
    /// The blast is given zero damage, so its push is what matters. BattleAbilities makes two of
    /// these: the one on a hit has radius 2.5 and force 3, the one on a shot 1.5 for both.
    /// </summary>
    private static AbilityNextGen Shove(string id, float radius, float force) =>
        Cast.Blast(id, radius, damage: 0).Pushing(force).With(shove => shove.explosion.spawnFx = AbilityFx.Wave(Paint.White, 0.25f));

    /// <summary>The first world's abilities are there from the start, so only later worlds announce theirs.</summary>
    private static LevelUnlockAbilitiesSettings[] UnlocksByWorld() =>
    [
        .. Assets.Load<GameSettings>("GameSettings")!.data.abilityDropSettings.normalWeights
            .Where(entry => entry.unlockWorld > 0)
            .GroupBy(entry => entry.unlockWorld, entry => Find(entry.abilityName))
            .Select(world => new LevelUnlockAbilitiesSettings
            {
                Name = $"World {world.Key + 1}",
                worldIndex = world.Key,
                abilities = [.. world],
            }),
    ];
}
