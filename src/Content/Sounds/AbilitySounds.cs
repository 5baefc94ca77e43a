/*
 * Makes the sound events of weapons and abilities and sorts them into configs. The fixed events
 * are created once per instance, in the field initialisers, and the configs share them. Weapons
 * gives each weapon type its own release sound from Release and a common impact, while Describe
 * picks from the fixed set by an ability's id, type and domain. Both the studio and the gameplay
 * config are therefore used as soon as the object is made.
 */
using AbilitySystemNextGen;
using Environment.Sounds;
using Tolmar.Common;
using Tolmar.Domain;
using static Content.Sounds.Patches;

namespace Content.Sounds;

/// <summary>Gives an ability its sounds by what it does, so that a new one is never silent.</summary>
internal sealed class AbilitySounds(Studio studio, GameplaySoundConfig gameplay)
{
    /// <summary>
    /// Describe hands this out with shot and block whatever the ability's type, so an ability whose
    /// execSound is null still has these three.
    /// </summary>
    private readonly AudioEventRef windUp = studio.Effect("wind_up", 0.07f, Whoosh.Sweep(350, 800, 0.16f));
    private readonly AudioEventRef shot = studio.Effect("shot", 0.15f, Pop.Sweep(620, 240, 0.11f), Puff.Sweep(1300, 800, 0.05f, gain: 0.5f));
    private readonly AudioEventRef swing = studio.Effect("swing", 0.2f, Whoosh.Sweep(1700, 450, 0.13f));
    /// <summary>
    /// The fallback for explosions; shatter and splash replace it in the cases that Describe tests
    /// first.
    /// </summary>
    private readonly AudioEventRef blast = studio.Effect("blast", 0.34f, Blast.Sweep(800, 150, 0.28f), Thump.Sweep(140, 42, 0.2f));
    private readonly AudioEventRef splash = studio.Effect("splash", 0.14f, Blast.Sweep(1100, 400, 0.12f), Thump.Sweep(190, 90, 0.08f));
    private readonly AudioEventRef shatter = studio.Effect(
        "shatter", 0.22f, Puff.Sweep(3400, 2200, 0.12f), Clink.Play("E6 B6 G6 D7", 0.025f, gain: 0.6f));
    private readonly AudioEventRef falling = studio.Effect("falling", 0.09f, Ghost.Sweep(1250, 520, 0.45f));
    private readonly AudioEventRef beam = studio.Effect("beam", 0.14f, Zap.Sweep(1000, 420, 0.2f));
    private readonly AudioEventRef summon = studio.Chime("summon", 0.2f, Ghost.Play("A3 C4 D#4", 0.1f), Whoosh.Sweep(300, 1000, 0.3f));
    private readonly AudioEventRef block = studio.Effect("block", 0.2f, Clink.Play("A5 E6", 0, hold: 0.08f), Knock.Sweep(600, 560, 0.06f));
    private readonly AudioEventRef heal = studio.Chime(
        "heal", 0.3f, Flute.Play("E5 G5 C6", 0.08f), Bell.Play("E6", 0.2f, at: 0.24f, gain: 0.4f));

    /// <summary>
    /// Built from a clip and not through Effect, to set the gap and the pitch parameter. The
    /// parameter's name is read right here, so gameplay must already hold it. The gap keeps hits
    /// that land together from piling up.
    /// </summary>
    private readonly AudioEventRef impact = studio.Event(
        "impact",
        new SoundAction.Play(Synth.Clip("impact", room: 0, Knock.Sweep(480, 360, 0.04f), Puff.Sweep(1700, 1200, 0.03f, gain: 0.6f)))
        {
            Volume = 0.1f,
            PitchSpread = 1,
            MinGap = 0.07f,

            // A shot that bounces or pierces rings higher with each hit.
            PitchParameter = gameplay.impactCountRTPC.Name,
        });

    /// <summary>The base attack of each type of weapon.</summary>
    public AbilitySoundConfig[] Weapons() =>
    [
        .. Enum.GetValues<WeaponType>().Select(weapon => new AbilitySoundConfig
        {
            name = $"{weapon}Attack",
            emitRoundSound = studio.Effect($"shot_{weapon}".ToLowerInvariant(), 0.17f, Release(weapon)),
            collisionSound = impact,
        }),
    ];

    /// <summary>
    /// The order of the explosion arms matters. An Ice ability whose id ends in ".Splash" meets the
    /// first arm and gets shatter, not splash, and the arm without a condition has to come last
    /// because it takes whatever is left. HealthBoost is ruled out by name, since it too begins
    /// with "Heal".
    /// </summary>
    public AbilitySoundConfig Describe(AbilityNextGen ability) => new()
    {
        name = ability.id,
        pickupSound = ability.id.StartsWith("Heal", StringComparison.Ordinal) && ability.id != "HealthBoost" ? heal : null,
        animationStart = windUp,
        emitRoundSound = shot,
        enchantmentCollisionSound = block,
        execSound = ability.type switch
        {
            AbilityType.Melee => swing,
            AbilityType.Explosion when ability.abilityDomain == AbilityDomain.Ice || ability.id.Contains("Frost") => shatter,
            AbilityType.Explosion when ability.id.EndsWith(".Splash") || ability.id.EndsWith(".Landing") => splash,
            AbilityType.Explosion when ability.id.StartsWith("CloseRangeImpact") => null,
            AbilityType.Explosion => blast,
            AbilityType.Meteorit => falling,
            AbilityType.LightningSpell => beam,
            AbilityType.EnemySpawn => summon,
            _ => null,
        },
    };

    /// <summary>
    /// The layers of one shot, which Weapons turns into an event such as shot_bow. A type without
    /// an arm of its own falls to the last one, so it still gets a sound. The boomerang's second
    /// whoosh starts at 0.11, after the first has ended at 0.06, and is softer.
    /// </summary>
    private static Note[][] Release(WeaponType weapon) => weapon switch
    {
        WeaponType.Bow => [Harp.Sweep(230, 190, 0.03f, gain: 0.7f), Puff.Sweep(2800, 1400, 0.1f)],
        WeaponType.Crossbow => [Knock.Sweep(520, 380, 0.04f), Thump.Sweep(220, 110, 0.06f), Puff.Sweep(3200, 1800, 0.07f, gain: 0.7f)],
        WeaponType.Sphere => [Pop.Sweep(480, 1100, 0.12f), Clink.Play("E6", 0.06f, gain: 0.25f)],
        WeaponType.Staff => [Whoosh.Sweep(500, 1500, 0.12f), Pop.Sweep(280, 560, 0.1f)],
        WeaponType.Boomerang => [Whoosh.Sweep(700, 1300, 0.06f), Whoosh.Sweep(600, 1100, 0.06f, 0.11f, 0.6f)],
        _ => [Puff.Sweep(3600, 2000, 0.08f), Clink.Play("A6", 0.03f, gain: 0.25f)],
    };
}
