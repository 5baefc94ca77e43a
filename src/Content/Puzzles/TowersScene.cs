/*
 * Reads a towers level from its drawing and builds the scene around it. Read turns the lines into
 * the hero's power and the enemy towers; Build adds the panel and hands the result to the game and
 * to View, which works out the camera from the towers' positions. Intro wraps that camera in an
 * animated node. The camera variable is set while the Intro element is built, so this element must
 * stay ahead of the tutorial that uses it.
 */
using Content.Kit;
using Minigames;
using Minigames.VuzazireTowers;
using static Minigames.VuzazireTowers.TowersManager;
using Constants = Minigames.VuzazireTowers.Constants;
using Towers = Minigames.VuzazireTowers.Runtime;

namespace Content.Puzzles;

/// <summary>A level of the towers game, from its drawing in "Levels/Towers.txt".</summary>
internal static class TowersScene
{
    private const float FieldOfView = 60;
    private const float SideMargin = 0.55f;

    /// <summary>From the middle of the top floor to a little above the flag.</summary>
    private const float Headroom = 5;

    public static IEnumerable<Node> Build(string name)
    {
        var (land, tutorial) = (Land.Of(name), new TowersTutorial());
        var level = Read(name, land);
        level.TowersDebugUI = StandAlonePanel.Build(name, listener => Towers.Channels.OnGameEnd.Subscribe(listener));
        // One drag is a press to 0.85, a slide of 470 along x and a rest of 0.4 seconds.
        var drag = Clip.Of(0.3f).Scale(1, 0.85f).Then(0.9f).Position(Vector3.Zero, new Vector3(470, 0, 0), Ease.InOutSine).Then(0.4f);
        return
        [
            new Node("Towers").With(new GameServiceTowers { GS = TowerPieces.Settings, LS = level }, level, new TowersManager()),
            new Node("World").With(new WorldManager()),
            Intro(View(level).Ref(out Camera camera)),
            PuzzleTools.Build(land),
            PuzzleTools.Tutorial(tutorial, camera, drag),
            PuzzleTools.Hint("minigames.towers.hint"),
        ];
    }

    private static LevelSettings Read(string name, Land land)
    {
        // The drawing has its top floor first, so reversing makes floors[0] the ground floor. The
        // hero stands there in column 0, and that line's length sets the number of towers.
        var floors = LevelFile.Lines("Towers", name).Reverse().Select(line => line.Split('|', StringSplitOptions.TrimEntries)).ToList();
        var hero = LevelFile.Fighter(floors[0][0]).Power;
        return new LevelSettings
        {
            World = land.Name,
            PlayerTower = new SoliderData { Power = hero, BattleSide = BattleSide.Player },
            EnemyTowers = [.. Enumerable.Range(1, floors[0].Length - 1).Select(TowerAt)],
            SoliderViewsEnemyOverride = land == Land.All[0] ? null : TowerPieces.Foes(land),
        };

        // A tower ends at its first blank cell, and what is drawn above a gap is dropped. Each
        // line up to that cell must have the column, or the index throws.
        TowerData TowerAt(int column) => new([
            .. floors.Select(floor => floor[column].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .TakeWhile(words => words.Length > 0)
                .Select(words => new TowerFloorData([.. words.Select(word => new CellData(Enemy(word), land.Masonry))])),
        ]);

        SoliderData Enemy(string word)
        {
            // A "." becomes a cell of power 0 that is no boss.
            var (power, _, isBoss) = word == "." ? default : LevelFile.Fighter(word);
            // With a hero of 10, a foe of 25 gets no special look and one of 26 is a Brute. A boss
            // is tested first, so his power does not matter.
            var look = isBoss ? TowerPieces.Boss : power > hero * 2.5f ? TowerPieces.Brute : null;
            return new SoliderData { Power = power, IsBoss = isBoss, OverrideViewId = look };
        }
    }

    /// <summary>
    /// A camera that starts on the whole level. When it follows the hero its size becomes start size x start distance / new distance,
    /// so its start distance is worked back from the size that then keeps the enemy's towers in view.
    /// </summary>
    private static Node View(LevelSettings level)
    {
        var towers = level.EnemyTowers;
        var isDouble = towers.Exists(LevelSettings.IsDoubleTower);
        // Half of a double tower is a whole room. One double tower in the level is enough for the
        // wider value to be used.
        var halfTower = Constants.RoomWidth * (isDouble ? 1 : 0.5f) + SideMargin;
        var left = level.PlayerTowerPosition.X - Constants.RoomWidth / 2 - SideMargin;
        var (first, last) = (SpawnPosition(level, 0), SpawnPosition(level, towers.Count - 1));
        // Floors count from 0, so a tower of four has its top at HeightOf(3). Max throws if there
        // are no enemy towers.
        var topFloor = HeightOf(towers.Max(tower => tower.Floors.Length) - 1);
        var followedX = towers.Count == 1 ? first.X : first.X + Constants.DistanceBetweenTowers / 2;
        var (wide, close) = (SizeFor((last.X + halfTower - left) / 2), SizeFor(last.X + halfTower - followedX));

        var shine = Cutouts.Piece("towers/shine").Size.Y;
        var framed = new Bounds(Vector3.Zero, new Vector3(0, (isDouble ? topFloor : HeightOf(2)) + shine, 0));
        var expansion = isDouble ? Minigames.Tools.ExpandType.DoubleTower : Minigames.Tools.ExpandType.Default;
        // The camera's place below follows from this: with distance 20, wide 12 and close 9 it
        // starts at 20 * 9 / 12 = 15, and following then gives 12 * 15 / 20 = 9.
        var distance = CameraFitWorld.DistanceFor(Minigames.Tools.Expand(framed, expansion), FieldOfView);
        return new Node("Camera") { Tag = Camera.MainTag }
            .Placed((left + last.X + halfTower) / 2, Constants.CameraY, -distance * close / wide)
            .With(new Camera { Size = wide, FieldOfView = FieldOfView, Vignette = 0.2f }, new CameraFitWorld());

        // On a 1080 x 1920 screen a half width of 5 needs a size of 8.9, which beats the minimum
        // of 8.4; a high tower can ask for more.
        float SizeFor(float halfWidth) =>
            MathF.Max(halfWidth * Screen.Height / Screen.Width, MathF.Max(8.4f, first.Y + topFloor + Headroom - Constants.CameraY));
    }

    /// <summary>The view comes down from the sky.</summary>
    private static Node Intro(Node camera)
    {
        var animator = new Animator { Graph = new AnimatorGraph() };
        // The move finds the camera by its node's name. The height drops quickly and then settles:
        // t = 0 gives 5, 0.5 gives 0.625 and 1 gives 0.
        animator.Graph.Layers[0].Add("Intro", new Choreo("Intro", 0.9).Move(camera.Name, t => (0, 5 * Math.Pow(1 - t, 3), 0)));
        return new Node("Intro").With(animator, new TowersIntro { Animator = animator }).WithChildren(camera);
    }
}
