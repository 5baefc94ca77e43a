/*
 * Models the six heroes by dressing the common frame of HeroBody. Battle and Menu look up a hero's
 * method by name, call it with a number of sides, and turn the resulting rig into a node with the
 * matching graph from HeroGraphs. Each hero method builds the frame first and then adds shapes to
 * its bones, so a bone must exist before it is indexed. Positions are in the space of the whole
 * figure, not relative to the bone, with +z to the front and the hero's right at +x. What hangs on
 * the Headgear bone vanishes under a hat, while what is on the head itself stays.
 */
using Content.Kit;

namespace Content.Heroes;

/// <summary>The six heroes' figures.</summary>
public static class HeroModels
{
    /// <summary>
    /// Enlarges the finished battle figure as a whole, so the positions below are unscaled: a
    /// shoulder at 0.9 ends up at 1.008.
    /// </summary>
    private const float BattleScale = 1.12f;

    /// <summary>
    /// Keys must equal the names HeroMetas passes in, including case; an unknown one throws. The
    /// values are methods, so each lookup builds a fresh rig.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<int, Rig>> Rigs = new()
    {
        ["Auriel"] = Auriel,
        ["Mari"] = Mari,
        ["Hodari"] = Hodari,
        ["Pirate"] = Pirate,
        ["Ignis"] = Ignis,
        ["Claus"] = Claus,
    };

    /// <summary>
    /// Comes in the order of the entries above, which an OrderedDictionary keeps.
    /// </summary>
    public static IEnumerable<string> Names => Rigs.Keys;

    /// <summary>
    /// The body takes some shapes down to two sides fewer, so 7 here means limbs of 5 sides, and
    /// the 10 used by Menu means limbs of 8.
    /// </summary>
    public static Node Battle(string hero) => Rigs[hero](7).Build(HeroGraphs.Battle, shadow: 0.42).Scaled(BattleScale);

    /// <summary>A rounder figure, about 1.9 high and facing +z, that keeps moving while game time is stopped.</summary>
    public static Node Menu(string hero)
    {
        var model = Rigs[hero](10).Build(HeroGraphs.Menu, shadow: 0.55, hero, Materials.Portrait);
        model.Require<Animator>().RealTime = true;
        model.Require<SkinView>().ShadowAtFeet = true;
        return model;
    }

    /// <summary>An elf ranger: copper ponytail, blue tunic, quiver.</summary>
    private static Rig Auriel(int sides)
    {
        Paint skin = 0xffd5b0, hair = 0xff9433;
        // The paints go in the order skin, coat, sleeves, trousers, boots. Without Gloves the
        // hands take the skin's paint.
        var rig = new HeroBody(skin, 0x3388f0, 0xf4f0e4, 0x3d3a66, Paint.Leather) { Iris = 0x35b8f0 }.Build(sides);
        // The slanted limb behind the back is the quiver, and the two gems stick out of its upper
        // end.
        rig[Bones.Body].Belt(Paint.Leather, sides)
            .Ring(0xffd84a, (0, 0.99, 0.01), 0.38, 0.14, sides: 6)
            .Limb(Paint.Leather, (-0.14, 0.52, -0.3), (0.2, 1, -0.32), 0.17, 0.2)
            .Gem(Paint.White, (0.25, 1.1, -0.32), (0.11, 0.26, 0.11), (0, 0, -25))
            .Gem(Paint.Harm, (0.31, 1.04, -0.33), (0.11, 0.24, 0.11), (0, 0, -45));
        // Ears and side strands are mirrored. The fringe is not: its two spikes start from one
        // point at x 0.14 and fall to either side as an off-centre parting.
        rig[Bones.Head].Hair(hair, sides)
            .Mirrored(side => side.Spike(skin, (0.34, 1.3, 0), (0.64, 1.46, -0.06), 0.17)
                .Spike(hair, (0.34, 1.5, 0.16), (0.37, 1.02, 0.2), 0.2))
            .Spike(hair, (0.14, 1.6, 0.2), (-0.22, 1.42, 0.38), 0.3).Spike(hair, (0.14, 1.6, 0.2), (0.28, 1.42, 0.35), 0.22);
        // The pivot is at the root of the ponytail, so motions that turn Tail swing it from there,
        // and as a child of the head it also follows every nod.
        rig.Bone(Bones.Tail, (0, 1.52, -0.36), Bones.Head)
            .Tube(hair, 0.36, 0, [(0, 1.56, -0.36), (0, 1.56, -0.58), (0, 1.3, -0.7), (0, 0.9, -0.6)])
            .Cylinder(((Paint)0x3388f0).Detail, (0, 1.56, -0.47), (0.4, 0.12, 0.4), (90, 0, 0), 6);
        return rig;
    }

    /// <summary>A thief: plum leathers, two buns, a long red scarf.</summary>
    private static Rig Mari(int sides)
    {
        Paint hair = 0x5a408f, scarf = 0xff4f6a;
        var rig = new HeroBody(0xf7c59c, 0x8a4fd8, 0x5a3a9a, 0x2e2850, 0x3c3560)
        {
            Iris = 0xe85fc0,
            Gloves = 0x3c3560,
            Girth = 0.92
        }.Build(sides);
        // The belt is given the same 0.92 as Girth above; the two must change together or the belt
        // sinks in or stands off.
        rig[Bones.Body].Belt(scarf, sides, 0.92).Ring(scarf, (0, 1.01, 0.02), 0.42, 0.2, sides: 7)
            .Block(Paint.Wood, (0.22, 0.47, 0.15), (0.14, 0.15, 0.1), (0, 35, 0), 0.03);
        rig[Bones.Head].Hair(hair, sides)
            .Spike(hair, (-0.14, 1.66, 0.22), (0.22, 1.42, 0.39), 0.36).Spike(hair, (-0.18, 1.62, 0.24), (-0.32, 1.25, 0.32), 0.22);
        // The buns are headgear, so a hat hides them instead of being pierced by them.
        rig[HeroBody.Headgear].Mirrored(side => side
            .Ball(hair, (0.37, 1.72, -0.06), 0.33, sides: sides - 1).Ring(Paint.Gold.Detail, (0.3, 1.63, -0.05), 0.26, 0.07, (0, 0, -38), 6));
        // The scarf's two ends hang from the cape's bone and thus move with both Cape and Tail.
        // Their lengths and tilts differ, which keeps them from lying in one plane.
        rig.Bone(Bones.Tail, HeroBody.Nape, Bones.Cape)
            .Plate(scarf, (0, 1, -0.26), [(0, 0), (0.16, 0), (0.34, -0.6), (0.2, -0.5), (0.1, -0.64)], turn: (32, 0, 0))
            .Plate(scarf.Darker(0.12), (0, 1, -0.26), [(0, 0), (-0.16, 0), (-0.3, -0.42), (-0.1, -0.48)], turn: (42, 0, 0));
        return rig;
    }

    /// <summary>A hunter of the plains: broad, with locks, a fan of feathers and a necklace of teeth.</summary>
    private static Rig Hodari(int sides)
    {
        Paint skin = 0xa8663e, hair = 0x4d3550, leaf = 0x2fbf8a;
        // Sleeves and trousers are painted as skin, which leaves the arms and legs bare.
        var rig = new HeroBody(skin, 0xf2a833, skin, skin, 0xe2c08a) { Iris = 0x8a5a2a, Girth = 1.12 }.Build(sides);
        // One leaf at the front is repeated eight times round the body as a skirt. The two teeth
        // are mirrored into four.
        rig[Bones.Body].Belt(leaf, sides, 1.12)
            .Around(8, skirt => skirt.Spike(leaf, (0, 0.54, 0.25), (0, 0.22, 0.4), 0.22, 3))
            .Mirrored(side => side.Spike(Paint.Bone.Detail, (0.06, 0.92, 0.23), (0.07, 0.74, 0.28), 0.08)
                .Spike(Paint.Bone.Detail, (0.16, 0.94, 0.19), (0.19, 0.8, 0.24), 0.07));
        // Only the left shoulder has this pad, hence the negative x; on the arm's bone it lifts
        // with the arm.
        rig[Bones.ArmLeft].Dome(leaf, (-0.29, 0.86, 0), (0.32, 0.17, 0.3), (0, 0, 25), 6);
        rig[Bones.Head].Hair(hair, sides).Cylinder(0xe8483f, (0, 1.52, 0), (0.84, 0.11, 0.8), (-10, 0, 0), sides + 2, 0.92)
            .Mirrored(side => side
                .Limb(hair, (0.35, 1.42, -0.08), (0.45, 1.02, -0.1), 0.15, sides: 4)
                .Limb(hair, (0.16, 1.4, -0.34), (0.22, 0.98, -0.42), 0.16, sides: 4)
                .Patch(Paint.White, (0.245, 1.205, 0.322), 0.14, 0.03, (104, 36, 0)));
        // One upright feather and two mirrored pairs, leaning 28 and 55 degrees, make a fan of
        // five. The headband and locks are on the head and stay when a hat hides the fan.
        rig[HeroBody.Headgear].Gem(Paint.Gold, (0, 1.95, -0.2), (0.22, 0.68, 0.08), (-18, 0, 0)).Mirrored(side => side
            .Gem(leaf, (0.2, 1.88, -0.2), (0.2, 0.6, 0.08), (-18, 0, -28))
            .Gem(0xe8483f, (0.37, 1.74, -0.18), (0.18, 0.5, 0.08), (-18, 0, -55)));
        return rig;
    }

    /// <summary>A sea captain: long teal coat, eye patch, beard and a broad hat.</summary>
    private static Rig Pirate(int sides)
    {
        Paint coat = 0x1c8a9c, beard = 0x7a3f22, hat = 0x453d78;
        var rig = new HeroBody(0xf2b68c, coat, coat, 0xe9dfc8, 0x36305c) { Girth = 1.1 }.Build(sides);
        rig[Bones.Body].Belt(0xe8483f, sides, 1.1).Plate(Paint.White.Detail, (0, 0.62, 0.245), [(0, 0), (0.12, 0.33), (-0.12, 0.33)], 0.03)
            .Mirrored(side => side.Dome(Paint.Gold, (0.29, 0.93, 0), (0.27, 0.1, 0.25), (0, 0, -18), 6));
        // The dark dome is the eye patch. It lies just in front of the right eye, at x 0.155 and z
        // 0.37 against 0.15 and 0.362, and belongs to the head rather than to Eyes, so it keeps
        // its shape when the eyes are squeezed in a blink.
        rig[Bones.Head].Hair(beard, sides).Cone(beard, (0, 1, 0.2), (0.56, 0.36, 0.36), (162, 0, 0))
            .Mirrored(side => side.Spike(beard, (0, 1.18, 0.37), (0.27, 1.2, 0.38), 0.11))
            .Dome(Paint.Ink.Detail, (0.155, 1.32, 0.37), (0.22, 0.05, 0.23), (90, 18, 0))
            .Ring(Paint.Gold.Detail, (-0.41, 1.17, 0.04), 0.13, 0.04, (90, 0, 0), 6);
        // The front brim is two plates: a gold one, and a smaller one in the hat's colour that is
        // thicker and set 0.01 further forward. The difference in outline, 0.68 against 0.62 at
        // the ends, leaves a gold edge 0.06 wide.
        rig[HeroBody.Headgear].Dome(hat, (0, 1.52, -0.1), (0.92, 0.42, 0.84), sides: sides)
            .Cylinder(Paint.Gold, (0, 1.52, -0.14), (1.1, 0.06, 0.9), sides: sides)
            .Plate(Paint.Gold, (0, 1.52, 0.28),
                [(0, 0), (0.68, 0.02), (0.6, 0.2), (0.3, 0.3), (0, 0.48), (-0.3, 0.3), (-0.6, 0.2), (-0.68, 0.02)], 0.07, (-14, 0, 0))
            .Plate(hat.Detail, (0, 1.51, 0.29),
                [(0, 0), (0.62, 0.02), (0.56, 0.16), (0.28, 0.25), (0, 0.42), (-0.28, 0.25), (-0.56, 0.16), (-0.62, 0.02)], 0.12, (-14, 0, 0))
            .Disc(Paint.White, (0, 1.73, 0.305), (0.17, 0, 0.16), (76, 0, 0), 7).Patch(Paint.White, (0, 1.64, 0.327), 0.09, 0.07, (76, 0, 0));
        return rig;
    }

    /// <summary>A fire mage: a dark robe with gold, and flames for hair.</summary>
    private static Rig Ignis(int sides)
    {
        Paint robe = 0x4a2a55, flame = 0xff5a24;
        var rig = new HeroBody(0xffc9a0, robe, 0xe8412f, robe, Paint.Gold) { Iris = 0xffa31a }.Build(sides);
        // The lathe adds the robe's skirt, from a radius of 0.4 near the knees to 0.27 just under
        // the belt.
        rig[Bones.Body].Belt(Paint.Gold, sides).Lathe(0xe8412f, 0, [(0.4, 0.2), (0.27, 0.54)], sides, scale: (1, 1, 0.86))
            .Gem(flame.Glow, (0, 0.8, 0.24), (0.13, 0.18, 0.08))
            .Mirrored(side => side.Spike(Paint.Gold, (0.16, 0.92, 0), (0.54, 1.08, 0), 0.27));
        rig[Bones.Head].Hair(flame, sides).Spike(flame, (0, 1.66, 0.24), (0, 1.42, 0.4), 0.26)
            .Mirrored(side => side.Spike(flame, (0.3, 1.38, -0.08), (0.6, 1.66, -0.22), 0.3));
        // The flames use the Tail bone to flicker with its motions, and hang from Headgear so that
        // a hat puts them out. The flat hair and the two side spikes stay.
        rig.Bone(Bones.Tail, (0, 1.55, 0), HeroBody.Headgear)
            .Tube(0xff9a1f, 0.56, 0, [(0, 1.58, 0), (0.04, 1.85, -0.06), (-0.06, 2.05, -0.14), (0.05, 2.3, -0.2)])
            .Spike(((Paint)0xffe45c).Glow, (0, 1.62, 0.22), (0.03, 2.04, 0.18), 0.28)
            .Mirrored(side => side.Spike(flame, (0.2, 1.58, 0), (0.42, 2, -0.1), 0.34))
            .Spike(flame, (0, 1.5, -0.25), (0, 1.85, -0.6), 0.38);
        return rig;
    }

    /// <summary>The old man of winter: round, white-bearded, in a fur-trimmed coat and a drooping cap.</summary>
    private static Rig Claus(int sides)
    {
        Paint coat = 0xe23b48, fur = 0xf4f8ff;
        var rig = new HeroBody(0xffcdb2, coat, coat, coat.Darker(), 0x36305c) { Iris = 0x6fd0ff, Girth = 1.32, Gloves = 0x58c4f5 }.Build(sides);
        // The belt repeats the Girth of 1.32, and the fur cylinder hems the coat at its lower
        // edge.
        rig[Bones.Body].Belt(0x36305c, sides, 1.32).Cylinder(fur, (0, 0.35, 0), (0.96, 0.13, 0.8), sides: sides);
        rig[Bones.Head].Hair(fur, sides).Ball(fur, (0, 1.02, 0.2), (0.66, 0.42, 0.42), sides: sides)
            .Cone(fur, (0, 0.8, 0.3), (0.4, 0.3, 0.22), (172, 0, 0))
            .Mirrored(side => side.Spike(fur, (0, 1.19, 0.39), (0.3, 1.13, 0.39), 0.14)
                .Box(fur.Detail, (0.16, 1.43, 0.36), (0.17, 0.05, 0.06), (0, 18, -8)))
            .Ball(((Paint)0xff8a80).Detail, (0, 1.245, 0.4), 0.12, sides: 6);
        // The cap narrows from 0.72 to 0.1 along its path, which peaks at 2.02 and then drops to
        // 1.9; the bobble sits just past that end.
        rig[HeroBody.Headgear].Ring(fur, (0, 1.56, -0.01), 0.74, 0.2, (-8, 0, 0), sides + 1)
            .Tube(coat, 0.72, 0.1, [(0, 1.58, -0.02), (0.03, 1.85, -0.08), (0.22, 2.02, -0.16), (0.48, 1.9, -0.2)], sides)
            .Ball(fur, (0.54, 1.84, -0.2), 0.23, sides: 6);
        return rig;
    }

    /// <summary>
    /// Girth must be the one given to the HeroBody. It widens the band and moves the buckle
    /// forward, so that at 1.32 the band is 0.726 wide and the buckle sits at z 0.29, but the
    /// buckle keeps its size.
    /// </summary>
    private static Sculpt Belt(this Sculpt body, Paint paint, int sides, double girth = 1) => body
        .Cylinder(paint.Detail, (0, 0.57, 0), (0.55 * girth, 0.1, 0.46 * girth), sides: sides)
        .Box(Paint.Gold.Detail, (0, 0.57, 0.22 * girth), (0.13, 0.12, 0.04));

    /// <summary>
    /// The ball is larger than the head but set higher and further back. Its front reaches z 0.32
    /// and the head's 0.38, so the face stays clear while the back and top are covered.
    /// </summary>
    private static Sculpt Hair(this Sculpt head, Paint paint, int sides) =>
        head.Ball(paint, (0, 1.41, -0.07), (0.86, 0.74, 0.78), sides: sides + 1);
}
