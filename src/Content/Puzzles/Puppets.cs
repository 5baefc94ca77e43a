/*
 * Builds the animated figures of the minigames from flat pictures. Build assembles a tree of
 * joints with nine sprite slots and hands the slots, the wardrobe and the name of the first skin
 * to a Puppet. Each skin lists its nine pieces in the order of those slots, so Build and Skin must
 * change together. The motions address joints by the names in Bones and move them whatever the
 * skin; Build gives each figure the same graph of four motions.
 */
using Content.Kit;
using Minigames;

namespace Content.Puzzles;

/// <summary>The figures of both games: one skeleton, 1.5 tall, and a wardrobe of skins. The pieces are drawn facing right.</summary>
internal static class Puppets
{
    /// <summary>
    /// The weapon arm hangs from the far shoulder in slot 2, behind the body in slot 5; the guard
    /// arm is in slot 8, in front of everything.
    /// </summary>
    private const string Weapon = Bones.ArmRight;
    private const string Guard = Bones.ArmLeft;
    /// <summary>
    /// On the same 0 to 1 scale as the keys of Attack: after the weapon's farthest swing at 0.58
    /// and before it starts back in earnest at 0.75.
    /// </summary>
    private const float BlowAt = 0.7f;

    private static readonly Color Blue = Color.Hex(0x4aa0ff);
    private static readonly Color Red = Color.Hex(0xff5560);
    private static readonly Color Gold = Color.Hex(0xffcb3d);
    private static readonly Color Steel = Color.Hex(0xdbe3f0);
    private static readonly Color Iron = Color.Hex(0x8088a8);
    private static readonly Color Hide = Color.Hex(0xb87a44);
    private static readonly Color Bone = Color.Hex(0xf6ecd2);

    /// <summary>
    /// Pivots in the figure's own space, where y = 0 is the ground. Pieces are drawn in that space
    /// too, so moving a pivot changes what a joint turns about, not where its picture rests.
    /// </summary>
    private static readonly Vector2 Hips = new(0, 0.25f);
    private static readonly Vector2 Neck = new(0, 0.64f);
    private static readonly Vector2 Nape = new(-0.05f, 0.66f);
    private static readonly Vector2 FarShoulder = new(0.14f, 0.56f);
    private static readonly Vector2 NearShoulder = new(-0.16f, 0.56f);

    /// <summary>
    /// Land names its foes and soldiers by these strings, so a skin renamed here must be renamed
    /// there as well.
    /// </summary>
    private static PuppetSkin[] Wardrobe => Assets.Shared<PuppetSkin[]>("Puppets/Wardrobe", () =>
    [
        .. Ranks("Blue", Blue),
        .. Ranks("Red", Red),
        Skin("Goblin", "goblin", ("tunic", Red), "club", Hide),
        Skin("Orc", "orc", ("plate", Iron), "axe", Hide, shield: ("round", Red)),
        Skin("Warlord", "warlord", ("plate", Iron), "axe", Iron, shield: ("kite", Gold), cape: Red),
        Skin("Skeleton", "skull", ("ribs", Color.White), "sword", Bone),
        Skin("Mummy", "mummy", ("wraps", Color.White), "spear", Bone, shield: ("round", Gold)),
        Skin("Pharaoh", "pharaoh", ("plate", Gold), "staff", Gold, cape: Color.Hex(0x9447e8)),
        Skin("Raider", "raider", ("tunic", Red), "axe", Hide, shield: ("round", Hide)),
        Skin("Yeti", "yeti", ("fur", Color.White), "club", Color.White),
        Skin("FrostKing", "frostking", ("plate", Steel), "blade", Iron, cape: Color.Hex(0x5a4fd0)),
        Skin("BlueGoblin", "goblin", ("tunic", Blue), "club", Hide),
        Skin("BlueMummy", "mummy", ("tunic", Blue), "spear", Bone),
        Skin("BlueRaider", "raider", ("tunic", Blue), "axe", Hide, shield: ("round", Blue)),
    ]);

    private static AnimatorGraph Graph => Assets.Shared("Puppets/Graph", () =>
    {
        var graph = new AnimatorGraph();
        // Each motion is filed under its own name, which comes from the constants of Puppet.
        foreach (Motion motion in new[] { Idle(), Running(), Attack(), Win() })
        {
            graph.Layers[0].Add(motion.Name, motion);
        }

        return graph;
    });

    /// <summary>A figure that stands on its node's origin and faces left.</summary>
    public static Node Build(string skin, float scale)
    {
        // The index is both the draw order and the position in a skin's Pieces. ToArray matters: a
        // lazy sequence would make new views on each pass, and the nodes would not hold the ones
        // given to Puppet.
        var slots = Enumerable.Range(0, 9).Select(order => new SpriteView { Order = order }).ToArray();
        // Children[0] is the joint's "Pieces" node, which cancels the pivot. Cape, arms and head
        // go in there to turn with the body at their own coordinates; directly under the bone they
        // would sit 0.25 too high. Parent then leads back to the bone.
        var body = Joint(Bones.Body, Hips, Slot(5)).Children[0].WithChildren(
            Joint(Bones.Cape, Nape, Slot(1)),
            Joint(Weapon, FarShoulder, Slot(2)),
            Joint(Bones.Head, Neck, Slot(6), Slot(7)),
            Joint(Guard, NearShoulder, Slot(8))).Parent!;
        // Legs are siblings of the body, so its leaning and breathing leave them alone, while a
        // hop of the root lifts all. Placing them again moves the shared leg picture sideways
        // together with its pivot.
        var root = new Node(Bones.Root).WithChildren(
            Joint(Bones.LegRight, Hips, Slot(3)).Placed(0.09f, Hips.Y, 0),
            Joint(Bones.LegLeft, Hips, Slot(4)).Placed(-0.12f, Hips.Y, 0),
            body);
        var animator = new Animator { Graph = Graph };
        // The negative x scale mirrors art that faces right. Slot 0, the shadow, lies outside the
        // root and so stays on the ground when the figure hops.
        return new Node("Skeleton")
            .With(animator, new Puppet { Animator = animator, Slots = slots, Skins = Wardrobe, InitialSkin = skin })
            .WithChildren(new Node("Facing").Scaled(-scale, scale, 1).WithChildren(Slot(0), root));

        Node Slot(int index) => new Node("Slot").With(slots[index]);
    }

    /// <summary>A bone that turns about a point, while its children keep the figure's own space.</summary>
    private static Node Joint(string name, Vector2 pivot, params Node[] children) =>
        new Node(name).Placed(pivot.X, pivot.Y, 0).WithChildren(new Node("Pieces").Placed(-pivot.X, -pivot.Y, 0).WithChildren(children));

    /// <summary>
    /// Ranks("Blue", Blue) gives BlueSquire, BlueKnight and BlueChampion; the squire has no shield,
    /// so it shows a fist instead.
    /// </summary>
    private static PuppetSkin[] Ranks(string side, Color colour) =>
    [
        Skin(side + "Squire", "squire", ("tunic", colour), "stick", Hide),
        Skin(side + "Knight", "knight", ("tunic", colour), "sword", Steel, shield: ("round", colour), plume: colour),
        Skin(side + "Champion", "champion", ("plate", Gold), "blade", Gold, shield: ("kite", colour), cape: colour, plume: colour),
    ];

    /// <summary>
    /// An absent cape or plume still takes its place as a default piece, since leaving it out would
    /// shift all later pieces by a slot. Goblin, for example, has blanks at 1 and 6 and a fist in
    /// its limb colour at 8. The first leg is darker because it is the far one.
    /// </summary>
    private static PuppetSkin Skin(
        string name, string head, (string Shape, Color Tint) body, string weapon, Color limbs,
        (string Shape, Color Tint)? shield = null, Color? cape = null, Color? plume = null) => new()
        {
            Name = name,
            Pieces =
            [
                Cutouts.Piece("disc", Theme.Ink.WithAlpha(0.28f)) with { Size = new Vector2(0.8f, 0.2f) },
                cape is null ? default : Part("cape", cape),
                Part("arm_" + weapon),
                Part("leg", limbs.Darker(0.2f)),
                Part("leg", limbs),
                Part("body_" + body.Shape, body.Tint),
                plume is null ? default : Part("plume", plume),
                Part("head_" + head),
                shield is { } held ? Part("shield_" + held.Shape, held.Tint) : Part("fist", limbs),
            ],
        };

    /// <summary>
    /// Without a tint the piece gets white, as the weapon arm and the head do.
    /// </summary>
    private static PuppetSkin.Piece Part(string name, Color? tint = null) => Cutouts.Piece("figures/" + name, tint);

    /// <summary>
    /// The phases differ so that head, arms and cape do not swing in step.
    /// </summary>
    private static Choreo Idle() => new Choreo(Puppet.Idle, 1.3, loop: true)
        .Breathe(Bones.Body, 0.03)
        .Sway(Bones.Head, (0, 0, 2.5), phase: 0.2)
        .Sway(Weapon, (0, 0, 5), phase: 0.35)
        .Sway(Guard, (0, 0, 5), phase: 0.7)
        .Sway(Bones.Cape, (0, 0, 5), phase: 0.5);

    /// <summary>
    /// Two hops a cycle match the two strides of the legs, which swing in opposition; each arm
    /// swings against the leg of its own side.
    /// </summary>
    private static Choreo Running() => new Choreo(Puppet.Running, 0.36, loop: true)
        .Hop(Bones.Root, 0.14, hops: 2)
        .Hold(Bones.Body, (0, 0, -8))
        .Sway(Bones.LegRight, (0, 0, 48))
        .Sway(Bones.LegLeft, (0, 0, -48))
        .Sway(Weapon, (0, 0, -18))
        .Sway(Guard, (0, 0, 22))
        .Hold(Bones.Cape, (0, 0, -22));

    /// <summary>
    /// Winds up until 0.35, strikes by about 0.58 and brings every track back to zero at 1, so that
    /// the loop does not jump. The signal is raised once in each cycle.
    /// </summary>
    private static Choreo Attack() => new Choreo(Puppet.Attack, 0.58, loop: true)
        .Move(Bones.Root, (0.35, (-0.12, 0, 0)), (0.48, (0.04, 0.16, 0)), (0.6, (0.12, 0, 0)), (1, 0))
        .Turn(Bones.Body, (0.35, (0, 0, 12)), (0.58, (0, 0, -16)), (1, 0))
        .Turn(Weapon, (0.35, (0, 0, 48)), (0.58, (0, 0, -66)), (0.75, (0, 0, -58)), (1, 0))
        .Turn(Guard, (0.35, (0, 0, 30)), (0.58, (0, 0, -35)), (1, 0))
        .Turn(Bones.LegLeft, (0.35, 0), (0.58, (0, 0, -35)), (1, 0))
        .Event(BlowAt, animator => animator.Signal(Puppet.Attack));

    /// <summary>
    /// The function given to Move ignores its argument, so the weapon arm stays raised by the same
    /// offset throughout.
    /// </summary>
    private static Choreo Win() => new Choreo(Puppet.Win, 0.6, loop: true)
        .Hop(Bones.Root, 0.32)
        .Breathe(Bones.Body, 0.07)
        .Move(Weapon, _ => (0.1, 0.18, 0))
        .Hold(Weapon, (0, 0, 14))
        .Sway(Weapon, (0, 0, 12))
        .Hold(Guard, (0, 0, -70))
        .Hold(Bones.Head, (0, 0, 8))
        .SwayPair(Bones.Leg, (0, 0, 20))
        .Sway(Bones.Cape, (0, 0, 16));
}
