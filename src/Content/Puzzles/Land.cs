using Content.Kit;
using Level;

namespace Content.Puzzles;

/// <summary>One of the three lands that the minigames are set in: its masonry, its foes, its colours and its scenery.</summary>
/// <param name="TowerFoes">The skins of the weak, the strong and the boss.</param>
/// <param name="Soldier">The skin of the enemy's rank and file on a board.</param>
internal sealed record Land(string Name, WorldType Music, string Masonry, string[] TowerFoes, string Soldier, Color Field, Color Road)
{
    /// <summary>The height in the world at which the towers stand.</summary>
    private const float Horizon = -6.6f;

    private const int SkyOrder = -70;
    private const int GroundOrder = -60;
    private const int PropOrder = -40;

    public static readonly Land[] All =
    [
        new("Forest", WorldType.Forest, "stone", ["Goblin", "Orc", "Warlord"], "BlueGoblin", Color.Hex(0x7ccb52), Color.Hex(0xf7e2b0)),
        new("Desert", WorldType.Suburb, "sand", ["Skeleton", "Mummy", "Pharaoh"], "BlueMummy", Color.Hex(0xeebd6c), Color.Hex(0xfff5dc)),
        new("Winter", WorldType.Winter, "ice", ["Raider", "Yeti", "FrostKing"], "BlueRaider", Color.Hex(0xcfe3fa), Color.Hex(0xe0cdb8)),
    ];

    public static Land Of(string sceneName) => All.First(land => sceneName.Contains(land.Name, StringComparison.Ordinal));

    /// <summary>Seen from the side: sky, far hills and the ground. Wide and tall enough for the farthest view of any level.</summary>
    public Node Panorama() => new Node("Panorama").Placed(0, Horizon, 0).WithChildren(
        Art("sky", SkyOrder).Scaled(160, 7, 1),
        Cutouts.Picture("disc", SkyOrder + 1, Color.Hex(0xfff6c8, 0.25f)).Placed(-6.2f, 11.6f, 0).Scaled(2.8f),
        Cutouts.Picture("disc", SkyOrder + 2, Color.Hex(0xfff6c8)).Placed(-6.2f, 11.6f, 0).Scaled(1.8f),
        Cloud(-5.2f, 10.3f, 1, 9),
        Cloud(-0.4f, 13.4f, 1.3f, 12),
        Cloud(4.4f, 9.6f, 0.9f, 10),
        Cloud(-4, 16.8f, 1.1f, 14),
        Cloud(6, 17.5f, 1.5f, 11),
        Art("ground", GroundOrder).Scaled(160, 3, 1),
        Art("land", GroundOrder + 1).Placed(1.01f, 0, 0).Scaled(-1, 1, 1),
        Art("land", GroundOrder + 1).Placed(0.99f, 0, 0));

    /// <summary>What grows between and in front of the towers.</summary>
    public Node Foreground()
    {
        var (props, dice) = (new Node("Props").Placed(0, Horizon, 0), new Random(Name.Length + Masonry.Length));
        for (var x = -7.8f; x < 12; x += 1.85f)
        {
            props.WithChildren(
                Prop(dice, "tall", x, 0.15f, 1.05f),
                Prop(dice, "low", x + dice.NextSingle(), -0.9f - dice.NextSingle() * 1.2f, 0.85f),
                Prop(dice, "tall", x + dice.NextSingle(), -6.2f - dice.NextSingle() * 2, 1.5f),
                Prop(dice, "tall", x - dice.NextSingle(), -9.5f - dice.NextSingle() * 2, 1.8f));
            props.WithChildren(Enumerable.Range(0, 4).Select(row => Tuft(x + dice.NextSingle() * 1.8f, -0.5f - row - dice.NextSingle(), 0.9f)));
        }

        return props;
    }

    /// <summary>Seen from above: a clearing for the board, with woods around it.</summary>
    public Node Clearing()
    {
        var (field, dice) = (new Node("Clearing"), new Random(Name.Length + Masonry.Length));
        for (var y = -5f; y < 5; y += 0.5f)
        {
            var patch = Cutouts.Picture("disc", GroundOrder, Field.Lighter(0.12f)).Scaled(1 + dice.NextSingle(), 0.6f, 1);
            field.WithChildren(patch.Placed(Across(), y, 0), Tuft(Across(), y, 0.42f), Tuft(Across(), y + 0.25f, 0.34f));
            foreach (var side in new[] { -1, 1 })
            {
                field.WithChildren(Prop(dice, dice.Next(4) == 0 ? "low" : "tall", side * (2.1f + dice.NextSingle() * 0.14f), y, 0.44f));
            }
        }

        for (var x = -1.7f; x < 2; x += 0.5f)
        {
            field.WithChildren(Prop(dice, "tall", x, 4.2f + dice.NextSingle() * 0.3f, 0.46f), Prop(dice, "tall", x, -5.1f, 0.46f));
        }

        return field;

        float Across() => dice.NextSingle() * 3.8f - 1.9f;
    }

    private static Node Cloud(float x, float y, float size, float seconds)
    {
        var (here, there) = (new Vector3(x, y, 0), new Vector3(x + 0.8f, y, 0));
        return Cutouts.Picture("cloud", SkyOrder + 3).Placed(x, y, 0).Scaled(size)
            .Plays(Clip.Of(seconds).Position(here, there, Ease.InOutSine).Then(seconds).Position(there, here, Ease.InOutSine).Looping());
    }

    private Node Art(string name, int order) => Cutouts.Picture($"{Name.ToLowerInvariant()}/{name}", order);

    private Node Tuft(float x, float y, float size) => Art("tuft", PropOrder - 1).Placed(x, y, 0).Scaled(size);

    // What stands lower on the screen is nearer, and so is drawn later.
    private Node Prop(Random dice, string kind, float x, float y, float size) =>
        Art($"{kind}_{dice.Next(1, 3)}", PropOrder).Placed(x, y, y * 0.01f).Scaled(size * (0.85f + dice.NextSingle() * 0.3f));
}
