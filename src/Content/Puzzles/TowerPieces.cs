/*
 * Builds the settings of the towers game from cut-out pictures and puppets: rooms, roofs, worlds
 * and soldier views. Settings covers all lands and is shared under one key, so what differs from
 * level to level goes into the level settings that TowersScene fills, with Foes serving both
 * places. Rooms are named after their masonry and special foes after the constants, and
 * TowersScene puts the same strings into its cells.
 */
using Content.Kit;
using Minigames;
using Minigames.VuzazireTowers;

namespace Content.Puzzles;

/// <summary>The rooms, roofs and soldiers of the towers game.</summary>
internal static class TowerPieces
{
    public const string Brute = nameof(Brute);
    public const string Boss = nameof(Boss);

    /// <summary>
    /// Start of the stacking: room pictures have order -20, their shine -19 and the roofs -18.
    /// </summary>
    private const int RoomOrder = -20;

    /// <summary>A soldier's node is in the middle of his body, where he is held, and this far above his feet.</summary>
    private const float FeetDepth = 0.58f;

    /// <summary>
    /// Shared by both room offsets. The puppet is placed FeetDepth lower than its node, so the feet
    /// come to -0.36 - 0.58 = -0.94 in the room.
    /// </summary>
    private const float StandingHeight = -0.36f;

    /// <summary>
    /// The enemy views are those of the first land; TowersScene overrides them for the others.
    /// </summary>
    public static GSTowers Settings => Assets.Shared("Towers/Settings", () => new GSTowers
    {
        TowerComponents = new TowerComponents
        {
            PlayerTower = new Node("Home").WithChildren(Room("base", "stone"), RoofPicture("blue", false).Placed(0, 2.15f, 0)),
            RedRoofs = [new(EnemyRoof(isDouble: false)), new(EnemyRoof(isDouble: true), IsDouble: true)],
            BlueRoofs = [new(RoofPicture("blue", isDouble: false)), new(RoofPicture("blue", isDouble: true), IsDouble: true)],
            Rooms = [.. Land.All.Select(land => new TowerElementPointer(Room("room", land.Masonry)))],
            RoomsBase = [.. Land.All.Select(land => new TowerElementPointer(Room("base", land.Masonry)))],
        },
        WorldComponents = [.. Land.All.Select(land => new WorldComponents { Name = land.Name, Background = land.Panorama(), Props = land.Foreground() })],
        SoliderViewsEnemy = Foes(Land.All[0]),
        SoliderViewsPlayer = [Look(1, "Squire", "BlueSquire", 0.86f), Look(3, "Knight", "BlueKnight", 0.88f), Look(99, "Champion", "BlueChampion", 0.92f)],
        EnemyRoomOffset = new Vector3(0.42f, StandingHeight, 0),
        PlayerRoomOffset = new Vector3(-0.62f, StandingHeight, 0),
        Solider = new Node("Soldier").WithChildren(Cutouts.Grip(2.2f, 2.4f).Placed(0, 0.3f, 0), Cutouts.Number(0.62f).Placed(0, 1.14f, 0))
            .Add<SoliderTower>(),
        Palette = new Minigames.Palette(EnemyColor: Color.Hex(0xff7a70), PlayerColor: Color.Hex(0x6cd4ff), BossColor: Theme.Gold),
    });

    /// <summary>A weak foe who beats the hero grows into a strong one. Bosses are only ever asked for by name.</summary>
    public static TowerViewRange[] Foes(Land land) =>
        [Look(1, "Minion", land.TowerFoes[0], 0.8f), Look(99, Brute, land.TowerFoes[1], 0.9f), Look(0, Boss, land.TowerFoes[2], 0.96f)];

    /// <summary>
    /// Lowering the puppet inside the node, not the node itself, is what keeps the node's origin in
    /// the middle of the body.
    /// </summary>
    private static TowerViewRange Look(int belowWins, string name, string skin, float scale) =>
        new(belowWins, new Node(name).WithChildren(Puppets.Build(skin, scale).Placed(0, -FeetDepth, 0)).Add<SoliderTowerView>());

    /// <summary>
    /// The node is called after the masonry alone, so a land's base and its upper rooms share a
    /// name and differ in picture: "base" with "stone" shows towers/base_stone.
    /// </summary>
    private static Node Room(string kind, string masonry) => new Node(masonry).With(new TowerRoom()).WithChildren(
        Cutouts.View($"towers/{kind}_{masonry}", RoomOrder).With(new Cell()),
        Cutouts.View("towers/shine", RoomOrder + 1, Color.White.WithAlpha(0.34f)).Named("Shine"),
        new Node("Center"));

    private static Node RoofPicture(string colour, bool isDouble) =>
        Cutouts.Picture(isDouble ? $"towers/roof_{colour}_double" : $"towers/roof_{colour}", RoomOrder + 2);

    /// <summary>
    /// Both colours are there from the start, and Roof holds a reference to each. The blue one
    /// begins inactive; its clip widens it from x scale 0 to 1 in 0.4 seconds.
    /// </summary>
    private static Node EnemyRoof(bool isDouble)
    {
        var roof = new Roof();
        var turn = Clip.Of(0.4f).Scale(new Vector3(0, 1, 1), Vector3.One, Ease.OutBack);
        return new Node("Roof").With(roof).WithChildren(
            RoofPicture("red", isDouble).Ref(out roof.NotClaimedPart),
            RoofPicture("blue", isDouble).Plays(turn).Inactive().Ref(out roof.ClaimedPart));
    }
}
