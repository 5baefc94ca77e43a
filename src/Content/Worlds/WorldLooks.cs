/*
 * Describes the worlds as data: colours, weather and lists of small functions that sculpt props.
 * Of picks the palette, and WorldArt calls it once per cached world, then draws entries from the
 * lists by index or dice. The functions run later, whenever a mesh is built; they get the Sculpt
 * to add to and the Dice to vary it with, and ignore the dice where the shape is fixed. Because
 * entries are chosen by position, reordering or resizing a list changes existing rooms even when
 * their seeds stay the same.
 */
using Content.Kit;
using Level;

namespace Content.Worlds;

/// <summary>The seven worlds' palettes and furniture.</summary>
internal static class WorldLooks
{
    /// <summary>
    /// Lava's pools and the crack on its first obstacle share this paint, so that both glow alike.
    /// </summary>
    private static readonly Paint Magma = ((Paint)0xff8a1f).Glow;
    /// <summary>
    /// Used for Winter's wall tops and for the snow on its pines, bushes and obstacles, which keeps
    /// them one white.
    /// </summary>
    private static readonly Paint Snow = 0xf7fbff;

    /// <summary>
    /// Builds a new look with new arrays on each call, so callers should hold on to the result as
    /// WorldArt does. A world added to the enum needs a case here; without one, WorldArt.Of throws
    /// and caches nothing for it.
    /// </summary>
    public static WorldLook Of(WorldType world) => world switch
    {
        WorldType.Forest => Forest(),
        WorldType.Cemetery => Cemetery(),
        WorldType.Suburb => Suburb(),
        WorldType.Lava => Lava(),
        WorldType.Winter => Winter(),
        WorldType.Aqua => Aqua(),
        WorldType.Nightmare => Nightmare(),
        _ => throw new ArgumentOutOfRangeException(nameof(world)),
    };

    /// <summary>
    /// Near-equal entries act as weights: three pines to one leafy tree, and three tufts to one
    /// flower. The gravity of 0.1 is positive, so Weather starts the leaves high up and lets them
    /// sink.
    /// </summary>
    private static WorldLook Forest() => new()
    {
        Floor = 0x7cc655,
        Bank = 0x37894a,
        Stone = 0xc4bcb4,
        Gate = 0xb9773f,
        Liquid = 0x38a4e8,
        Topping = 0x74b84c,
        Landmarks = [(s, _) => s.Pine(0x2b9558), (s, _) => s.Pine(0x3dab5c), (s, _) => s.Pine(0x23825a), (s, d) => s.LeafyTree(0x62bd45, d)],
        Trinkets =
        [
            (s, d) => s.Bush(0x55b64a, d),
            (s, d) => s.Bush(0x45a552, d),
            (s, _) => s.Mushroom(0xe8b060),
            (s, d) => s.Boulder(0xaeb0bd, d, 0.6),
        ],
        Marks =
        [
            (s, _) => s.Tuft(0x5fae46),
            (s, _) => s.Tuft(0x66b449),
            (s, _) => s.Tuft(0x9bd96a),
            (s, d) => s.Flower(d.Chance(0.5) ? 0xfffbe8 : 0xffe36e),
        ],
        Obstacles = [(s, d) => s.StoneBlock(0xbdb6b0).Blot(0x79bd4e, d), (s, _) => s.Stump(), (s, _) => s.Hedge(0x2f9550)],
        Weather = (ParticleLook.Leaf, 0xc6ee7a, 0.26f, 0.1f),
    };

    /// <summary>
    /// Headstone takes no size, so a Group scales it: 0.7 at the floor's edge and 1.15 on a grave.
    /// There it starts at 0.1, inside a slab 0.24 high, so no gap shows at its foot. Setting Fence
    /// also moves the trinkets further out, and the negative gravity makes the glow rise from low
    /// down.
    /// </summary>
    private static WorldLook Cemetery() => new()
    {
        Floor = 0x6b918a,
        Bank = 0x35505c,
        Stone = 0x9aa0b8,
        Gate = 0x4a4668,
        Liquid = 0x7cc23a,
        Topping = 0x5f8f6a,
        Landmarks =
        [
            (s, d) => s.DeadTree(0x5a4660, d),
            (s, _) => s.Cypress(0x2f6a68),
            (s, _) => s.Cross(0xa9aec6),
            (s, _) => s.Lamp(0x3c3858, 0xb8ffb0),
        ],
        Trinkets = [(s, _) => s.Pumpkin(), (s, _) => s.Group(0, t => t.Headstone(0x9aa0b8), scale: 0.7), (s, d) => s.Bush(0x477070, d)],
        Marks = [(s, _) => s.Tuft(0x557a76), (s, _) => s.Tuft(0x84a698), (s, d) => s.Pebbles(0x82a09e, d), (s, d) => s.Crack(0x587b78, d)],
        Obstacles =
        [
            (s, _) => s.Tomb(0xa9aec6),
            (s, _) => s.Block(0x6a5a60, (0, 0.12, 0), (0.92, 0.24, 1.3)).Group((0, 0.1, 0.3), t => t.Headstone(0xb6bad0), scale: 1.15),
            (s, d) => s.StoneBlock(0x8f95b0).Blot(0x5f8f6a, d),
        ],
        Weather = (ParticleLook.Glow, 0xc8ffc0, 0.4f, -0.03f),
        Fence = s => s.Railing(0x2c2a48, pointed: true),
    };

    /// <summary>
    /// Crowding is 2 because houses are deep. Their roofs measure 1.95, up to 2.1 once scaled;
    /// three to a strip would leave 1.88 for each and make neighbours overlap, while two leave
    /// 2.82. The same number widens the gaps between landmarks on the caps.
    /// </summary>
    private static WorldLook Suburb() => new()
    {
        Floor = 0xd6c6a4,
        Bank = 0x62b04c,
        Stone = 0xcf7a5c,
        Gate = 0xf4f0e6,
        Liquid = 0x3fc4ea,
        Topping = 0xe9ddc8,
        Landmarks =
        [
            (s, _) => s.House(0xffe9b8, 0xe0594a),
            (s, _) => s.House(0xcfe8ff, 0x4a72c9),
            (s, d) => s.LeafyTree(0xf29ac0, d),
            (s, d) => s.LeafyTree(0x4fae48, d),
            (s, _) => s.Lamp(0x4a5470, 0xffeea0),
        ],
        Trinkets = [(s, d) => s.Bush(0x3f9c4a, d), (s, _) => s.Hydrant()],
        Marks = [(s, d) => s.Crack(0xbfae8c, d), (s, d) => s.Pebbles(0xe4d7ba, d), (s, _) => s.Tuft(0xa9b872)],
        Obstacles = [(s, _) => s.Hedge(0x4cae4c), (s, _) => s.Barrel(0x5f8fc0, 0xa9c4de), (s, _) => s.StoneBlock(0xcf7a5c)],
        Weather = (ParticleLook.Leaf, 0xffc4dc, 0.22f, 0.08f),
        Fence = s => s.Railing(0xfffaf0, pointed: false),
        Crowding = 2,
    };

    /// <summary>
    /// The glow on Bank does more than colour it: WorldArt then makes the side material unlit and
    /// derives the kerb from the floor. Crack is a flat floor mark, so a Group lifts it to 0.9, the
    /// top of the stone block, and its own Dice(3) keeps the pattern fixed whatever dice the
    /// obstacle is given.
    /// </summary>
    private static WorldLook Lava() => new()
    {
        Floor = 0x6d5863,
        Bank = ((Paint)0xf2661c).Glow,
        Stone = 0x8a7480,
        Gate = 0x4a4058,
        Liquid = Magma,
        Topping = 0x55444f,
        Landmarks = [(s, d) => s.Columns(0x4d3f52, d), (s, d) => s.Columns(0x5d4856, d), (s, _) => s.Vent(0x56424e, 0xffd24a)],
        Trinkets = [(s, d) => s.Boulder(0x44384a, d, 0.8), (s, _) => s.Disc(((Paint)0xffc43a).Glow, (0.2, 0.02, 0), (0.5, 0, 0.9))],
        Marks = [(s, d) => s.Crack(0x54424f, d), (s, d) => s.Crack(0xb9643f, d), (s, d) => s.Pebbles(0x7f6a74, d)],
        Obstacles =
        [
            (s, _) => s.StoneBlock(0xb09ca6).Group((0, 0.9, 0), t => t.Crack(Magma, new Dice(3))),
            (s, _) => s.Barrel(0x4f445c, 0xff9a3a),
            (s, d) => s.Boulder(0xb09ca6, d, 1.25),
        ],
        Weather = (ParticleLook.Spark, 0xffb84a, 0.2f, -0.1f),
    };

    /// <summary>
    /// WorldArt.Wall checks for this world by name and puts the topping on each block, where other
    /// worlds cover about four in ten. One crystal shape serves two roles by size: 1.5 makes a
    /// landmark about 2.8 high, 0.55 a trinket of about 1. Snow on the obstacles is added as an
    /// extra shape at the height of their tops.
    /// </summary>
    private static WorldLook Winter() => new()
    {
        Floor = 0xbcd6ee,
        Bank = 0xcddff8,
        Stone = 0x8fa4c8,
        Gate = 0x9a6540,
        Liquid = 0x3a86d8,
        Topping = Snow,
        Landmarks =
        [
            (s, _) => s.Pine(0x2c7d78, Snow),
            (s, _) => s.Pine(0x3a8f8a, Snow),
            (s, _) => s.Pine(0x2a6f7c, Snow),
            (s, d) => s.Crystals(0x8fdcff, d, 1.5),
        ],
        Trinkets =
        [
            (s, d) => s.Bush(Snow, d),
            (s, _) => s.Snowman(),
            (s, d) => s.Crystals(0xa8e6ff, d, 0.55),
            (s, d) => s.Boulder(0x93a6c8, d, 0.6),
        ],
        Marks = [(s, d) => s.Pebbles(0xdcecfa, d), (s, d) => s.Crack(0xa4c2e2, d), (s, _) => s.Flower(0xeef7ff)],
        Obstacles =
        [
            (s, _) => s.StoneBlock(0x7fd0f5).Patch(0xdff6ff, (-0.15, 0.91, 0.1), 0.1, 0.7, (0, 25, 0)),
            (s, _) => s.StoneBlock(0x8fa4c8).Block(Snow, (0, 0.9, 0), (0.96, 0.2, 1.34)),
            (s, _) => s.Stump().Dome(Snow, (0, 0.8, 0), (0.9, 0.22, 1.2)),
        ],
        Weather = (ParticleLook.Snowflake, Paint.White, 0.28f, 0.14f),
    };

    /// <summary>
    /// Shapes from elsewhere are reused in other colours, such as the dead tree in pink. Sponges
    /// appear at three scales: full size as a landmark, 0.45 as a trinket and 0.35 on a boulder, so
    /// the tallest tube of 1.9 becomes about 0.86 and 0.67. On the boulder both shapes draw from
    /// the same dice, the boulder first.
    /// </summary>
    private static WorldLook Aqua() => new()
    {
        Floor = 0x6cc4c0,
        Bank = 0x2678a8,
        Stone = 0xe2d6b4,
        Gate = 0xf0b848,
        Liquid = 0x1c56a8,
        Topping = 0x3fae94,
        Landmarks =
        [
            (s, d) => s.DeadTree(0xff7f96, d),
            (s, d) => s.Kelp(0x2fb88a, d),
            (s, d) => s.Kelp(0x6fcf6a, d),
            (s, _) => s.Pillar(0xe2d6b4),
            (s, d) => s.Sponges(0xb07cf0, d),
        ],
        Trinkets =
        [
            (s, d) => s.Group(0, t => t.Sponges(0xffb347, d), scale: 0.45),
            (s, d) => s.Bush(0xf58ab8, d),
            (s, d) => s.Boulder(0x5a8fb8, d, 0.7),
        ],
        Marks = [(s, d) => s.Pebbles(0x8ad6cc, d), (s, d) => s.Crack(0x8fdcd4, d), (s, _) => s.Tuft(0x4aaea4), (s, _) => s.Flower(0xf5d0a8)],
        Obstacles =
        [
            (s, d) => s.StoneBlock(0xe2d6b4).Blot(0x3fae94, d),
            (s, _) => s.Barrel(0xa8703f, 0x5d6480),
            (s, d) => s.Boulder(0x6f93c9, d, 1.25).Group((0.1, 0.55, 0), t => t.Sponges(0xff7f96, d), scale: 0.35),
        ],
        Weather = (ParticleLook.Bubble, Paint.White, 0.3f, -0.1f),
    };

    /// <summary>
    /// Only the liquid glows here, not the bank, so the sides stay lit and the kerb is mixed as
    /// usual. The crystals of the second obstacle start at y = 0 inside a slab 0.3 high, which
    /// hides their feet, and reach about 1.57. On the first, a three-sided disc lies at 0.91, just
    /// above the block's top, so that the stone does not cover it.
    /// </summary>
    private static WorldLook Nightmare() => new()
    {
        Floor = 0x4b4173,
        Bank = 0x261c45,
        Stone = 0xb2a3d9,
        Gate = 0xe6dcc8,
        Liquid = ((Paint)0x1fbfae).Glow,
        Topping = 0x58c4b4,
        Landmarks =
        [
            (s, d) => s.Tentacle(0x8a3fb0, d),
            (s, d) => s.Crystals(0xd45cf0, d, 1.6),
            (s, _) => s.EyeStalk(0x6a3a9c),
            (s, d) => s.DeadTree(0x4a3878, d),
        ],
        Trinkets =
        [
            (s, _) => s.Mushroom(((Paint)0x3fe8d0).Glow),
            (s, d) => s.Crystals(0x9a6cf5, d, 0.55),
            (s, d) => s.Boulder(0x42336e, d, 0.7),
        ],
        Marks = [(s, d) => s.Crack(0x3d3463, d), (s, d) => s.Crack(0x5d4f8c, d), (s, d) => s.Pebbles(0x574b82, d)],
        Obstacles =
        [
            (s, _) => s.StoneBlock(0xa898d6).Disc(((Paint)0x5ff0dc).Glow, (0, 0.91, 0), (0.4, 0, 0.7), (0, 0, 0), 3),
            (s, d) => s.Block(0x2e2452, (0, 0.15, 0), (0.92, 0.3, 1.3)).Crystals(0xe59cff, d, 0.85),
            (s, _) => s.Tomb(0xc4b8e6),
        ],
        Weather = (ParticleLook.Star, 0xe6b8ff, 0.28f, -0.04f),
    };
}
