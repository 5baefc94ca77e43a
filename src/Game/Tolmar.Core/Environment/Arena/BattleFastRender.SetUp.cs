using System.Collections;
using Engine.Collision;
using Services;

namespace Environment.Arena;

public sealed partial class BattleFastRender
{
    public const string RootName = "[Root]";
    public const string SceneObjectName = "------- Battle -------";

    /// <summary>Builds the sections of a map whose root holds slots and pools.</summary>
    public void ParseSection2(MapInfo info) => sections.AddRange(Parser(info).ParseSlots());

    /// <summary>Builds the sections of a map in the older layout, whose root holds numbered variants in their final places.</summary>
    public void ParseSection() => sections.AddRange(Parser(mapInfo).ParseVariants());

    private static void SetEnemiesKinematic(bool kinematic)
    {
        foreach (var body in Scenes.FindAll<EnemyActor>().SelectMany(enemy => enemy.Node.GetAll<RigidBody>()))
        {
            body.IsKinematic = kinematic;
        }
    }

    private static void PutToSleep(SectionData section)
    {
        section.drop.ForEach(pickup => pickup.Node.Active = false);
        foreach (var node in section.enemies.Select(enemy => enemy.Node))
        {
            var rotation = node.Rotation;
            node.Require<MapItemEnemy>().Setup(section.EnemyLevel, section.EnemyProgression);
            node.Active = false;
            node.Rotation = rotation;
        }

        SwitchNavigation(section, on: false);
    }

    private SectionParser Parser(MapInfo info) => new(root, info, Runtime.OnBattle.MapPipeline, Runtime.OnBattle.MapSource);

    private IEnumerator SetUp()
    {
        var game = Runtime.EventService.Game;
        game.Loading.Publish((true, null));
        game.LoadingProgress.Publish(0);
        battlePopups = new PopupManager();
        battlePopups.InitForBattle().Forget();
        yield return null;

        var pipeline = Runtime.OnBattle.MapPipeline;
        root = Scenes.Active.Roots.FirstOrDefault(node => node.Name == RootName)
            ?? throw new NotSupportedException("Build maps without editor not supported");
        mapInfo = root.Require<MapInfo>();
        yield return pipeline.BeforeParse(root, mapInfo);
        game.LoadingProgress.Publish(0.5f);
        yield return null;

        ParseSection2(mapInfo);
        foreach (var wall in sections.Select(section => section.sectionWall).OfType<ISectionWall>())
        {
            wall.AfterWalkThroughWalls(() => OnWalkThrough(wall));
        }

        yield return pipeline.AfterParseSections();
        sections.ForEach(PutToSleep);
        SpawnPlayer(pipeline.CharacterName);
        yield return pipeline.AfterPlayerSpawn(player);
        SetEnemiesKinematic(false);
        game.LoadingProgress.Publish(1);
        yield return null;

        allEnemies.Fill(sections.SelectMany(section => section.enemies));
        var start = pipeline.StartPlayerSectionIndex;
        Events.LevelLoaded.Publish();
        ActivateSection(start, forceSync: start != 0, prevSectionEnded: false);
        yield return Wait.RealSeconds(0.5f);

        game.Loading.Publish((false, null));
        Runtime.Statistics.ReportWorldLoad();
        if (mapInfo.version == 2 && Scenes.FindNode(SceneObjectName) is { } battle)
        {
            battle.Find("Light")?.Active = false;
            battle.Find("Light_V2")?.Active = true;
        }
    }

    private void SpawnPlayer(string character)
    {
        // A first room chosen by hand may have no start of its own. The start of a later room would leave the hero behind its
        // walls, where he can neither be seen nor moved, so only a marker outside every room stands in for it.
        var marker = sections[0].sectionRoot.GetInChildren<MapItemPlayer>(includeInactive: true)
            ?? Scenes.FindAll<MapItemPlayer>().Find(other => !sections.Exists(section => other.Node.IsInside(section.sectionRoot)));
        var position = marker?.Node.Position ?? sections[0].Entrance;
        player = Runtime.BattleModule.InstantiateGamePlay(character, null, position, mapInfo.version).Require<PlayerActor>();
        cam.Node.Position = new Vector3(position.X, 20, position.Z - 15);
        cam.Follow = player.Node;
    }
}
