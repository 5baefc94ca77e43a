/*
 * Turns an item id into a node with its model, by way of three tables that map ids to sculpting
 * functions. Of looks in Weapons, Hats and Cloaks in that order, runs the function it finds on a
 * new Sculpt and gives the result the battle or menu material. The entries build on shared shapes
 * such as Bow or Cloak and add their own details, so a change to a shared shape reaches each item
 * that uses it.
 */
using Content.Kit;

namespace Content.Heroes;

/// <summary>
/// The gear that shows on a hero. Weapons have their grip at the origin, stand upright and aim along +z; hats have the neck
/// at the origin; cloaks carry a bone of the same name as the hero's cape bone, which it follows.
/// </summary>
public static class GearModels
{
    /// <summary>
    /// These colours are shared between items: Ice by GlacierCrossbow and WinterOrb, Leaf by
    /// ThornBow and LeafCloak, Ember by DragonStaff, EmberDagger and PhoenixCloak.
    /// </summary>
    private static readonly Paint Ice = 0x8fe3ff;
    private static readonly Paint Leaf = 0x52c24a;
    private static readonly Paint Ember = 0xff6a26;

    /// <summary>
    /// The keys have to equal the ids in Items, case included. As entries are set through the
    /// indexer, a repeated key would replace the earlier one without an error.
    /// </summary>
    private static readonly Dictionary<string, Func<Sculpt, Sculpt>> Weapons = new()
    {
        ["HunterBow"] = s => Bow(s, Paint.Wood, Paint.Bone),
        ["ThornBow"] = s => BothEnds(Bow(s, 0x3f8f3c, 0xff7ab8), end => end
            .Spike(Leaf, (0, 0.2, 0.03), (0, 0.3, 0.24), 0.1).Spike(Leaf, (0, 0.38, -0.04), (0, 0.54, 0.12), 0.09)),
        ["OakCrossbow"] = s => Crossbow(s, Paint.Wood, Paint.Iron, Paint.Steel),
        ["GlacierCrossbow"] = s => Crossbow(s, 0x3f62c9, Ice, Paint.White)
            .Mirrored(side => side.Spike(Ice, (0.16, 0.1, 0.42), (0.3, 0.14, 0.7), 0.12)).Gem(Ice.Glow, (0, 0.19, 0.08), (0.14, 0.2, 0.14)),
        ["GlassOrb"] = s => Orb(s, 0xb79cff, Paint.Gold),
        ["WinterOrb"] = s => Orb(s, Ice, Paint.Steel)
            .Around(4, spike => spike.Spike(Paint.White, (0.1, 0.08, 0.1), (0.22, 0.22, 0.22), 0.1), (0, 0.3, 0)),
        ["ApprenticeStaff"] = s =>
            Staff(s, Paint.Wood).Tube(Paint.Wood, 0.09, 0.05, [(0, 0.74, 0), (0.17, 0.9, 0), (0.13, 1.14, 0), (-0.08, 1.2, 0)], 4)
            .Gem(0xb779ff, (-0.02, 0.97, 0), (0.24, 0.32, 0.24), sides: 5),
        ["DragonStaff"] = s => Staff(s, 0x8a2434).Cone(Paint.Gold, (0, 0.76, 0), (0.26, 0.24, 0.26), (180, 0, 0))
            .Ball(Ember.Lighter().Glow, (0, 1, 0), 0.28, sides: 6)
            .Mirrored(side => side.Plate(0xe8412f, (0.08, 0.8, 0),
                [(0, 0), (0.26, 0.04), (0.2, 0.16), (0.34, 0.26), (0.16, 0.48), (0.08, 0.2)])),
        ["WoodenBoomerang"] = s => Boomerang(s, 0xd99a55, 0xe8483f),
        ["GaleBoomerang"] = s => Boomerang(s, 0x4fe0b0, Paint.Gold).Gem(Paint.White, (0, 0.42, 0.3), (0.08, 0.14, 0.36), (-20, 0, 0)),
        ["IronDagger"] = s => Dagger(s, Paint.Steel, Paint.Iron),
        ["EmberDagger"] = s => Dagger(s, Ember, Paint.Gold).Spike(Ember.Lighter(), (0, 0.04, 0.24), (0, 0.2, 0.46), 0.1),
    };

    /// <summary>
    /// Heights are written as on the hero's body and made relative to the neck by the Sculpt that
    /// Of passes in. Around takes positions relative to its centre: in SunCrown the first ray's tip
    /// (0, 0.38, 0.42) from (0, 1.66, -0.04) comes to (0, 2.04, 0.38).
    /// </summary>
    private static readonly Dictionary<string, Func<Sculpt, Sculpt>> Hats = new()
    {
        ["FeatherCap"] = s => s.Lathe(0x45b04a, (0, 1.55, -0.02), [(0.5, 0), (0.4, 0.1), (0.3, 0.28), (0, 0.42)], 7, (-8, 0, 0),
            (0.95, 1, 1.15))
            .Gem(Paint.Harm, (0.36, 1.9, -0.16), (0.07, 0.64, 0.2), (-35, 0, -22)),
        ["HornedHelm"] = s => s.Dome(0xa9b4cc, (0, 1.48, -0.04), (0.94, 0.42, 0.92), (-8, 0, 0))
            .Ring(Paint.Gold, (0, 1.5, -0.04), 0.9, 0.11, (-8, 0, 0), 8)
            .Mirrored(side => side.Tube(Paint.Bone, 0.22, 0, [(0.36, 1.66, 0), (0.6, 1.76, 0), (0.66, 2.1, 0.04)])),
        ["WizardHat"] = s => s.Cylinder(0x5a48d8, (0, 1.6, -0.03), (1.24, 0.07, 1.2), (-12, 0, 0), 10, 0.9)
            .Tube(0x5a48d8, 0.72, 0, [(0, 1.6, -0.03), (0, 1.95, -0.12), (0.06, 2.2, -0.24), (0.28, 2.3, -0.4)], 7)
            .Cylinder(Paint.Gold.Detail, (0, 1.69, -0.05), (0.72, 0.11, 0.72), (-12, 0, 0), 7, 0.9),
        ["SunCrown"] = s => s.Ring(Paint.Gold, (0, 1.66, -0.04), 0.68, 0.15, sides: 8).Gem(Paint.Harm.Glow, (0, 1.72, 0.36), (0.16, 0.2, 0.1))
            .Around(7, ray => ray.Spike(Paint.Gold, (0, 0, 0.31), (0, 0.38, 0.42), 0.2), (0, 1.66, -0.04)),
    };

    /// <summary>
    /// Cloak draws the right half and mirrors it, so a hem has to end at x = 0 for the halves to
    /// meet. Its heights count down from the neckline at 1: TravelCloak's outer corner (0.44,
    /// -0.74) is at 0.26 before the tilt.
    /// </summary>
    private static readonly Dictionary<string, Func<Sculpt, Sculpt>> Cloaks = new()
    {
        ["TravelCloak"] = s => Cloak(s, 0xa8703f, [(0.44, -0.74), (0, -0.8)]).Ball(0x8f5a30, (0, 0.98, -0.3), (0.44, 0.24, 0.24), sides: 6),
        ["LeafCloak"] = s => Cloak(s, Leaf, [(0.48, -0.66), (0.3, -0.6), (0.24, -0.8), (0.1, -0.68), (0, -0.88)])
            .Mirrored(side => side.Gem(Leaf.Lighter(), (0.26, 0.92, -0.2), (0.3, 0.08, 0.4), (-25, -30, -20))),
        ["ShadowCloak"] = s => Cloak(s, 0x43306e, [(0.54, -0.86), (0.3, -0.64), (0.2, -0.84), (0.1, -0.66), (0, -0.9)])
            .Mirrored(side => side.Plate(0x9a5cf0, (0.08, 0.96, -0.27), [(0, 0), (0.2, -0.04), (0.46, 0.3), (0.04, 0.16)],
                turn: (-20, -15, 0))),
        ["PhoenixCloak"] = s => Cloak(s, 0xe8412f, [(0.5, -0.6), (0, -0.66)]).Gem(Paint.Gold, (0, 0.38, -0.52), (0.22, 0.56, 0.08), (24, 0, 0))
            .Mirrored(side => side.Gem(Ember, (0.22, 0.42, -0.48), (0.22, 0.5, 0.08), (24, 0, 14))
                .Gem(Paint.Gold, (0.44, 0.47, -0.4), (0.2, 0.46, 0.08), (24, 0, 30))),
    };

    /// <summary>The item's model for battle or for menus; null for an item that does not show.</summary>
    public static Node? Of(string itemId, bool menu = false)
    {
        var material = menu ? Materials.Portrait : Materials.Inked;
        if (Weapons.TryGetValue(itemId, out var weapon))
        {
            return weapon(new Sculpt()).ToNode(itemId, material);
        }

        if (Hats.TryGetValue(itemId, out var hat))
        {
            return hat(new Sculpt(HeroBody.Neck)).ToNode(itemId, material).With(new Hat());
        }

        // The cloak is sculpted relative to the nape and posed there again, so it stays where it
        // was drawn but turns about the nape. Its node needs the name Bones.Cape to follow the
        // hero's bone, so the item id goes to the group around it.
        return Cloaks.TryGetValue(itemId, out var cloak)
            ? Models.Group(itemId, cloak(new Sculpt(HeroBody.Nape)).ToNode(Bones.Cape, material).Posed(HeroBody.Nape))
            : null;
    }

    /// <summary>
    /// The second pass flips y, so build describes only the upper end: a bow tip at y 0.62 also
    /// appears at -0.62.
    /// </summary>
    private static Sculpt BothEnds(Sculpt sculpt, Action<Sculpt> build) => sculpt.Group(0, build).Group(0, build, scale: (1, -1, 1));

    /// <summary>
    /// The string is drawn once, outside BothEnds, and its ends at y 0.6 and -0.6, z -0.24, are
    /// where the limbs end.
    /// </summary>
    private static Sculpt Bow(Sculpt sculpt, Paint wood, Paint tips) => BothEnds(sculpt, end => end
            .Tube(wood, 0.12, 0.06, [(0, 0, 0.02), (0, 0.24, 0.02), (0, 0.46, -0.1), (0, 0.6, -0.24)], 4).Gem(tips, (0, 0.62, -0.24), 0.14))
        .Limb(Paint.White.Glow, (0, -0.6, -0.24), (0, 0.6, -0.24), 0.025, sides: 3);

    /// <summary>
    /// Each side carries half the string, from the arm's end to the middle plane at x = 0, where
    /// the mirrored half meets it.
    /// </summary>
    private static Sculpt Crossbow(Sculpt sculpt, Paint stock, Paint arms, Paint bolt) => sculpt
        .Box(stock, (0, 0.08, 0.2), (0.13, 0.13, 0.68)).Spike(bolt, (0, 0.16, 0.25), (0, 0.16, 0.74), 0.1)
        .Mirrored(side => side.Tube(arms, 0.13, 0.06, [(0, 0.1, 0.48), (0.24, 0.1, 0.44), (0.46, 0.1, 0.26)], 4)
            .Limb(Paint.White.Glow, (0.45, 0.1, 0.26), (0, 0.15, 0.1), 0.025, sides: 3));

    private static Sculpt Orb(Sculpt sculpt, Paint glass, Paint mount) => sculpt
        .Ball(glass, (0, 0.3, 0), 0.38).Ring(mount, (0, 0.3, 0), 0.5, 0.05, (18, 0, 20), 8).Gem(Paint.White.Glow, (-0.06, 0.42, 0.1), 0.1);

    /// <summary>
    /// The shaft reaches 0.78, past the points 0.74 and 0.76 where the two staffs set their heads,
    /// so the parts overlap.
    /// </summary>
    private static Sculpt Staff(Sculpt sculpt, Paint wood) => sculpt.Limb(wood, (0, -0.5, 0), (0, 0.78, 0), 0.07, 0.1);

    /// <summary>
    /// The outline is drawn in x and y, and the turn of -90 lays its x along z: the elbow, from 0.1
    /// to 0.32 at height 0.28, gets its band at z 0.09 to 0.31.
    /// </summary>
    private static Sculpt Boomerang(Sculpt sculpt, Paint wood, Paint band) => sculpt
        .Plate(wood, 0, [(0.1, 0.28), (-0.08, 0.02), (0.02, -0.08), (0.32, 0.28), (0.02, 0.66), (-0.08, 0.56)], 0.08, (0, -90, 0))
        .Box(band.Detail, (0, 0.49, 0.075), (0.09, 0.06, 0.17), (-40, 0, 0)).Box(band.Detail, (0, 0.29, 0.2), (0.09, 0.06, 0.22));

    /// <summary>
    /// The turn of 90 lays the blade's profile along +z, so it runs from 0.15, by the guard, to
    /// 0.15 + 0.56 = 0.71.
    /// </summary>
    private static Sculpt Dagger(Sculpt sculpt, Paint blade, Paint guard) => sculpt
        .Limb(Paint.Leather, (0, 0, -0.15), (0, 0, 0.12), 0.08, sides: 4).Box(guard, (0, 0, 0.13), (0.1, 0.28, 0.06))
        .Lathe(blade, (0, 0, 0.15), [(0.08, 0), (0.13, 0.24), (0, 0.56)], 4, (90, 0, 0), (0.5, 1, 1));

    /// <param name="hem">The right half of the lower edge, from the outside in.</param>
    private static Sculpt Cloak(Sculpt sculpt, Paint cloth, (double X, double Y)[] hem) => sculpt
        .Mirrored(side => side.Plate(cloth, (0, 1, -0.27), [(0, 0), (0.27, 0), .. hem], 0.05, (20, -14, 0)));
}
