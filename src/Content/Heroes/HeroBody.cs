using Content.Kit;

namespace Content.Heroes;

/// <summary>
/// The big-headed frame that all heroes share, so that any weapon, hat, cloak and motion fits any of them.
/// </summary>
public sealed record HeroBody(Paint Skin, Paint Coat, Paint Sleeves, Paint Trousers, Paint Boots)
{
    /// <summary>The bone of whatever a hero wears on top of the head, which a hat hides.</summary>
    public const string Headgear = "Headgear";

    public static readonly Xyz Waist = (0, 0.45, 0);
    public static readonly Xyz Neck = (0, 1, 0);
    public static readonly Xyz Nape = (0, 0.98, -0.17);

    private static readonly Paint Mouth = ((Paint)0x8a2f3f).Glow;
    private static readonly Xyz Shoulder = (0.27, 0.9, 0);
    private static readonly Xyz Hand = (0.36, 0.52, 0);

    public Paint Iris { get; init; } = 0x3a2a5c;

    /// <summary>Width of the trunk, as a multiple of a slim one's.</summary>
    public double Girth { get; init; } = 1;

    public Paint? Gloves { get; init; }

    /// <param name="sides">How round the big shapes are: more for a hero seen close up.</param>
    public Rig Build(int sides)
    {
        var rig = new Rig();
        rig.Bone(Bones.Body, Waist)
            .Lathe(Coat, 0, [(0.34, 0.33), (0.25, 0.56), (0.28, 0.84), (0.15, 1.02)], sides, scale: (Girth, 1, 0.82 * Girth));
        rig.Bone(Bones.Head, Neck)
            .Ball(Skin, (0, 1.33, 0.02), (0.8, 0.74, 0.72), sides: sides + 2)
            .Gem(Skin.Mix(0xe06a5a, 0.25).Detail, (0, 1.235, 0.385), (0.08, 0.07, 0.08))
            .Plate(Mouth, (0, 1.17, 0.362), [(-0.055, 0), (0.055, 0), (0.03, -0.035), (-0.03, -0.035)], 0.02, (26, 0, 0))
            .Mirrored(face => face.Disc(Skin.Mix(0xff5a6e, 0.35), (0.24, 1.2, 0.315), (0.12, 0, 0.07), (104, 36, 0), 6));
        rig.Bone(Bones.Eyes, (0, 1.31, 0.37), Bones.Head).Mirrored(face => face.Group((0.15, 1.31, 0.362), Eye, (0, 18, 0)));
        rig.Bone(Headgear, Neck, Bones.Head);
        rig.Bone(Bones.Cape, Nape);
        rig.Pair(Bones.Arm, Shoulder, arm => arm
            .Limb(Sleeves, (0.25, 0.94, 0), (0.35, 0.58, 0), 0.2, 0.18, sides - 2)
            .Ball(Gloves ?? Skin, Hand, 0.2, sides: sides - 2));
        rig.Pair(Bones.Leg, (0.13, 0.42, 0), leg => leg
            .Limb(Trousers, (0.13, 0.44, 0), (0.14, 0.16, 0), 0.19, sides: 5)
            .Block(Boots, (0.14, 0.1, 0.035), (0.21, 0.2, 0.3), bevel: 0.05));
        rig.Bone(Bones.WeaponRight, Hand, Bones.ArmRight);
        rig.Bone(Bones.WeaponLeft, Hand.Value * new Vector3(-1, 1, 1), Bones.ArmLeft);
        return rig;
    }

    private void Eye(Sculpt eye) => eye
        .Dome(Paint.Ink.Glow, 0, (0.125, 0.03, 0.185), (90, 0, 0))
        .Disc(Iris.Glow, (0, -0.03, 0.031), (0.075, 0, 0.085), (90, 0, 0), 6)
        .Disc(Paint.White.Glow, (0.012, 0.036, 0.034), (0.05, 0, 0.055), (90, 0, 0), 6);
}
