/*
 * Builds a level's towers from the catalogue and works out where they stand and how they are
 * framed. Run instantiates the hero's tower and starts its first room, creates a spawn point for
 * each enemy tower, then stacks rooms and a roof on each point before its Tower component is added
 * and initialised. Finished towers join the shared list in Runtime.Play, which the camera methods
 * read, so their answers depend on what Run has built.
 */
namespace Minigames.VuzazireTowers;

public enum CameraMovePolicy
{
    DoNothing,
    CurrentNext,
    Current,
}

/// <summary>Builds the towers of a level, and tells the camera which of them to frame.</summary>
public sealed class TowersManager : SceneService<TowersManager>
{
    /// <summary>
    /// Floor heights add up from these two: floor 1 is at 2.62, floor 2 at 2.62 + 2.4 = 5.02.
    /// </summary>
    private const float GroundFloorHeight = 2.62f;
    private const float FloorHeight = 2.4f;
    private const float RoofLift = 1.95f;
    private const float UpperFloorShift = 0.004f;

    private static readonly Vector2 DoubleLevelStart = new(1.28f, -5.35f);

    private Node[] _spawnPoints = [];

    /// <summary>
    /// Read through Runtime on each use, since a new play replaces the state behind it.
    /// </summary>
    private static TowerComponents Pieces => Runtime.Play.GS.TowerComponents;

    private static List<Tower> Towers => Runtime.Play.Towers;

    /// <summary>How far a floor's rooms are above those of the ground floor.</summary>
    public static float HeightOf(int floor) => floor == 0 ? 0 : GroundFloorHeight + FloorHeight * (floor - 1);

    /// <summary>Where the enemy tower of that index stands.</summary>
    public static Vector2 SpawnPosition(LevelSettings level, int index)
    {
        // One double tower anywhere in the level moves the whole row to the fixed start. Otherwise
        // index 0 stands one step beyond the player's tower, and index 2 three steps.
        var step = new Vector2(Constants.DistanceBetweenTowers, 0);
        return (IsDoubleLevel(level) ? DoubleLevelStart : level.PlayerTowerPosition + step) + step * index;
    }

    /// <summary>
    /// Floor and cell must exist: a double tower is read for two cells on each floor, so a floor
    /// with one cell throws.
    /// </summary>
    public static string? BlockName(TowerData tower, int floor, int cell) => tower.Floors[floor].Cells[cell].OverrideTowerElementName;

    /// <summary>
    /// A double tower anywhere decides first. Otherwise, with towers A, B and C, targets A and B
    /// give CurrentNext and C, the last, gives DoNothing, as does a lone tower.
    /// </summary>
    public static CameraMovePolicy CurrentMovePolicy(Tower target) =>
        Towers.Exists(tower => tower.IsDouble) ? CameraMovePolicy.Current
        : Towers.Count > 1 && target != Towers[^1] ? CameraMovePolicy.CurrentNext
        : CameraMovePolicy.DoNothing;

    public void Run()
    {
        if (Runtime.Play.LS is not { } level)
        {
            Log.Error("Tower Manager: Not found LEVEL SETTINGS");
            return;
        }

        var home = Pieces.PlayerTower.Instantiate(Node);
        home.Position = new Vector3(level.PlayerTowerPosition, 0);
        home.GetInChildren<TowerRoom>()!.Init(level.PlayerTower);

        _spawnPoints = [.. level.EnemyTowers.Select((_, index) => CreateSpawnPoint(level, index))];
        foreach (var (tower, spawnPoint) in level.EnemyTowers.Zip(_spawnPoints))
        {
            Build(tower, spawnPoint);
        }
    }

    /// <summary>The box that frames a tower and the one after it.</summary>
    public Bounds GetBoundsCurrent(Tower target)
    {
        // For a target outside the list IndexOf gives -1, so the box joins this node's first child
        // with tower 0. Nothing follows the last tower, so it is paired with itself.
        var index = Towers.IndexOf(target);
        var first = index < 0 ? Node.Children[0] : target.Node;
        var second = Towers.ElementAtOrDefault(index + 1) ?? Towers[^1];
        return Tools.GetBoundsWithChildren([first, second.Node], Tools.ExpandType.Default);
    }

    private static bool IsDoubleLevel(LevelSettings level) => level.EnemyTowers.Exists(LevelSettings.IsDoubleTower);

    private static void Build(TowerData data, Node spawnPoint)
    {
        var isDouble = LevelSettings.IsDoubleTower(data);
        for (var floor = 0; floor < data.Floors.Length; floor++)
        {
            for (var cell = 0; cell < (isDouble ? 2 : 1); cell++)
            {
                // The two cells of a double floor sit at -0.5 and +0.5 room widths, which centres
                // the pair on the spawn point.
                var x = isDouble ? (cell - 0.5f) * Constants.RoomWidth : ShiftOf(floor);
                Place(Pieces.GetRoom(isBase: floor == 0, BlockName(data, floor, cell)), x, HeightOf(floor));
            }
        }

        // With no floors the loop above places nothing, and the throw ends the build before a roof
        // or a Tower is added.
        var top = data.Floors.Length > 0 ? data.Floors.Length - 1 : throw new InvalidOperationException($"{spawnPoint} has no floors");
        var roof = Pieces.GetRoof(BattleSide.Enemy, isDouble ? FloorType.Double : FloorType.Default);
        Place(roof, isDouble ? 0 : ShiftOf(top), HeightOf(top) + RoofLift);

        var tower = spawnPoint.Add<Tower>();
        tower.Init(data);
        Towers.Add(tower);

        void Place(Node? piece, float x, float y) =>
            (piece ?? throw new InvalidOperationException($"The catalogue lacks a piece of {spawnPoint}")).Instantiate(spawnPoint).Placed(x, y, 0);

        static float ShiftOf(int floor) => floor == 0 ? 0 : UpperFloorShift;
    }

    private Node CreateSpawnPoint(LevelSettings level, int index)
    {
        var point = Node.Spawn(IsDoubleLevel(level) ? $"Double Tower {index + 1}" : $"Tower {index + 1}", Node);
        point.LocalPosition = new Vector3(SpawnPosition(level, index), 0);
        return point;
    }

    /// <summary>One soldier. The level, his room and his figure share the one record.</summary>
    public sealed class SoliderData
    {
        /// <summary>A room whose record has none stays empty.</summary>
        public int Power;

        /// <summary>The name of a look to show whatever the wins.</summary>
        public string? OverrideViewId;

        public BattleSide BattleSide;
        public int WinCount;
        public bool IsBoss;
    }

    /// <param name="Floors">From the bottom up.</param>
    public readonly record struct TowerData(TowerFloorData[] Floors);

    /// <param name="Cells">One, or two from left to right.</param>
    public readonly record struct TowerFloorData(CellData[] Cells);

    public readonly record struct CellData(SoliderData SoliderData, string? OverrideTowerElementName = null);
}
