using Content.Arena;
using Level;

namespace Tests.BattleTests;

/// <summary>Starts a battle in rooms drawn by the test, in place of the first level and without its drops.</summary>
internal static class TestLevel
{
    public const string Start = "start start:\n.....@.....";
    public const string Target = "easy target: Scarecrow\n.....1.....\n...........";

    public static Play Of(params string[] rooms) => Of(rooms, lastRoomDrop: null);

    public static Play Of(string[] rooms, string? lastRoomDrop = null, WorldType world = WorldType.Forest)
    {
        var game = Play.Rules(new PlayOptions
        {
            EditContent = catalog => catalog.Remove("world_1").AddScene(
                "world_1",
                () => BattleScene.Build(world, new LevelMap(world).Build(RoomLayout.Parse(string.Join("\n\n", rooms))))),
        });
        var level = Runtime.GameSettings.data.levels[0];
        Array.ForEach(level.sections, section => section.drops = []);
        if (lastRoomDrop is not null)
        {
            level.sections[rooms.Length - 1].drops =
                [new() { dropTime = Environment.GameSettings.LevelSectionDropTime.OnLastEnemy, rewordIds = [lastRoomDrop] }];
        }

        game.StartLevel(0);
        return game;
    }

    public static EnemyActor[] Shown(this Play game) =>
        game.Arena.GetEnemies(null, Environment.Arena.LevelController.EnemyFilter.Alive | Environment.Arena.LevelController.EnemyFilter.ActiveGameObject);

    /// <summary>Goes on to the next room and holds the hero's fire, so that the test decides who dies and when.</summary>
    public static void EnterNextRoom(this Play game)
    {
        game.FightToSection(game.Arena.CurrentSectionIndex + 1);
        game.HoldFire();
        game.Run(0.5f);
    }

    public static void HoldFire(this Play game) => ((Component)game.Hero.Node.Require<Player.PlayerAttack>()).Enabled = false;

    public static bool IsOpen(this Play game, int section) =>
        game.Arena.GetAllSectionData()[section].sectionWall!.Self.Require<Engine.Collision.BoxCollider>().IsTrigger;
}
