/*
 * Describes the look of each enemy projectile as a ShotLook: a paint and a shape, in some cases
 * with a tail and a spin. The properties keep nothing, so each read calls the ShotLook factory
 * again with the same name and sculpting steps.
 */
using Content.Abilities;
using Content.Kit;

namespace Content.Enemies;

/// <summary>What enemies shoot and throw. Straight shots all keep to the hot colours that the hero's own never have.</summary>
internal static class Missiles
{
    public static readonly Paint Hot = 0xff5a1f;
    public static readonly Paint Cursed = 0xff3fc8;
    public static readonly Paint Cold = 0x4f6bff;

    public static ShotLook Orb => ShotLook.Harm;

    public static ShotLook BigOrb => ShotLook.Orb(Paint.Harm, 0.7);

    public static ShotLook Fireball => ShotLook.Comet(Hot, 0.6);

    public static ShotLook Wisp => ShotLook.Comet(Cursed, 0.55);

    /// <summary>
    /// The quarter turn about X lays the gem's long side, 0.7, along Z, in line with the shaft
    /// behind it.
    /// </summary>
    public static ShotLook Dart => ShotLook.Of("EnemyDart", Paint.Harm, dart => dart
        .Limb(Paint.White, (0, 0, -0.5), (0, 0, 0.1), 0.12, sides: 4).Gem(Paint.Harm, (0, 0, 0.25), (0.38, 0.7, 0.38), (90, 0, 0)));

    public static ShotLook Icicle => ShotLook.Of("EnemyIcicle", Paint.Harm, shard => shard.Gem(0xff4f8a, 0, (0.42, 0.95, 0.42), (90, 0, 0)));

    /// <summary>
    /// Each tooth starts inside the disc, at 0.28 of its 0.35 radius, and leans sideways, so all
    /// six slant the same way round.
    /// </summary>
    public static ShotLook Saw => ShotLook.Of(
        "EnemySaw",
        Paint.Harm,
        saw => saw.Cylinder(Paint.Harm, 0, (0.7, 0.14, 0.7))
            .Around(6, tooth => tooth.Spike(Paint.White, (0, 0, 0.28), (0.18, 0, 0.62), 0.24, sides: 3)),
        tail: 0.5,
        spin: 900);

    public static ShotLook Acorn => ShotLook.Of("Acorn", Paint.Harm, nut => nut
        .Ball(0xe09a4a, 0, (0.55, 0.7, 0.55), sides: 6).Dome(Paint.Leather, (0, 0.12, 0), (0.68, 0.3, 0.68), sides: 6));

    public static ShotLook Pot => ShotLook.Of(
        "FlowerPot",
        Paint.Harm,
        pot => pot.Cylinder(0xd9692f, 0, 0.42, sides: 6, taper: 1.45).Ball(0xffe14a, (0.1, 0.4, 0), 0.34, sides: 5),
        spin: 400);

    public static ShotLook Tyre => ShotLook.Of("Tyre", Hot, tyre => tyre.Ring(0x33304a, 0, 0.7, 0.32, (35, 0, 0), sides: 7), spin: 500);

    /// <summary>
    /// The size is part of the name, so snowballs of different sizes have different names.
    /// Invariant formatting keeps "Snowball 0.5" the same under any culture. The tail grows with
    /// the ball, 0.25 for that size.
    /// </summary>
    public static ShotLook Snowball(double size) => ShotLook.Of(
        FormattableString.Invariant($"Snowball {size}"), Cold, ball => ball.Rock(Paint.White, 0, size, seed: 2), tail: size / 2, spin: 300);
}
