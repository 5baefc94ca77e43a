/*
 * Builds the hero's base attack for a weapon type, and offers the parts for similar shots. For
 * picks a colour from the element, then a model, speed and damage from the weapon, and passes them
 * to Shot, which adds the aiming they share. Arrow, Boomerang and Dagger sculpt the models through
 * ShotLook.Of; PowerShot also uses Shot and Arrow for its lance.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Kit;
using Tolmar.Domain;
using static AbilitySystemNextGen.Extensions.BulletModule;

namespace Content.Abilities;

/// <summary>The hero's base attack with each type of weapon. An elemental weapon colours its shots.</summary>
public static class WeaponAttacks
{
    /// <summary>
    /// The element affects only the colour and the model's name here; speed, damage and behaviour
    /// come from the weapon.
    /// </summary>
    public static AbilityNextGen For(WeaponType weapon, Element element = Element.None)
    {
        var id = $"{weapon}Attack";
        // Null means that the weapon keeps its own colour, so an element without a case looks like
        // a plain weapon.
        Paint? tint = element switch
        {
            Element.Fire => Hues.Fire,
            Element.Ice => Hues.Frost,
            Element.Nature => Hues.Poison,
            _ => null,
        };
        // Model names carry the element because ShotLook.Of shares models by name: without it, a
        // fire bow and a plain bow would ask for the same arrow. Tuned runs after Shot and so
        // overrides its 3.5 seconds: an orb lives 2.2, about 24 units at speed 11, and a boomerang
        // 6, to have time to return. Weapon types without a case throw daggers.
        return weapon switch
        {
            WeaponType.Bow => Shot(id, Arrow($"Arrow{element}", tint ?? Hues.Strike, 1.4, 0.13), speed: 18),
            WeaponType.Crossbow =>
                Shot(id, Arrow($"Bolt{element}", tint ?? Paint.White, 1.15, 0.19) with { Punch = 1.3 }, speed: 25).Pushing(1),
            WeaponType.Sphere => Shot(id, ShotLook.Wisp(tint ?? Hues.Magic), speed: 11).Homing(220).Tuned(orb => orb.lifeTime = 2.2f),
            WeaponType.Staff => Shot(id, ShotLook.Wisp(tint ?? Hues.Guard, 0.62), speed: 14, damage: 0.8f)
                .OnHit(Cast.Blast($"{id}.Splash", 1.3f, 0.25f, tint ?? Hues.Guard)),
            WeaponType.Boomerang => Shot(id, Boomerang($"Boomerang{element}", tint ?? Paint.Bone), speed: 16, damage: 0.6f)
                .Piercing().Returning().Tuned(boomerang => boomerang.lifeTime = 6),
            _ => Shot(id, Dagger($"Dagger{element}", tint ?? Paint.White) with { Punch = 0.8 }, speed: 22),
        };
    }

    /// <summary>A shot at the point that the hero aims at.</summary>
    public static AbilityNextGen Shot(string id, ShotLook look, float speed, float damage = 1) => Cast
        .Shot(id, look, speed, damage, seconds: 3.5f)
        .Aimed(RotationSource.LookOnDirection)
        .Tuned(bullet => bullet.destination = MoveDestination.ToLookOnContinuously);

    /// <summary>
    /// The origin lies near the head: at length 1.4 the tip is at 0.49 and the tail end at -1.05.
    /// The added 0.2 and 0.12 keep the head and feathers visible on thin shafts.
    /// </summary>
    public static ShotLook Arrow(string name, Paint paint, double length, double width) => ShotLook.Of(
        name,
        paint,
        shape => shape
            .Limb(Paint.Bone.Bright, (0, 0, -length * 0.7), (0, 0, 0), width, sides: 3)
            .Spike(paint.Lighter(0.6).Bright, (0, 0, -0.12), (0, 0, length * 0.35), width * 2 + 0.2)
            .Spike(paint.Bright, (0, 0, -length * 0.75), (0, 0, -length * 0.3), width * 2 + 0.12, sides: 3),
        tail: width * 2.4);

    /// <summary>
    /// Built as one arm and mirrored. It turns about 3.6 times a second.
    /// </summary>
    private static ShotLook Boomerang(string name, Paint paint) => ShotLook.Of(
        name,
        paint,
        shape => shape.Mirrored(side => side
            .Limb(Paint.Wood.Lighter(), (0, 0, 0.3), (0.4, 0, -0.15), 0.26, sides: 4)
            .Gem(paint, (0.46, 0, -0.22), 0.34)),
        tail: 0.4,
        spin: 1300);

    /// <summary>
    /// The blade points along +z, as ShotLook requires, with the guard and grip behind it.
    /// </summary>
    private static ShotLook Dagger(string name, Paint paint) => ShotLook.Of(
        name,
        paint,
        shape => shape
            .Spike(Paint.Steel.Mix(paint, 0.6).Bright, (0, 0, -0.25), (0, 0, 0.5), 0.32)
            .Box(Paint.Gold, (0, 0, -0.28), (0.42, 0.1, 0.1))
            .Limb(Paint.Leather, (0, 0, -0.3), (0, 0, -0.58), 0.13, sides: 3),
        tail: 0.18);
}
