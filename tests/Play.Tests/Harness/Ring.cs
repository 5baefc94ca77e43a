using AbilitySystemNextGen;
using Content.Arena;
using Engine.Behaviours;
using Level;
using Services;

namespace Tests;

/// <summary>The real battle scene with one room drawn for the test. The hero holds its fire until told otherwise.</summary>
public sealed class Ring : IDisposable
{
    /// <summary>The enemy stands five rows beyond the hero.</summary>
    public const string OpenFloor = """
        ...........
        .....1.....
        ...........
        ...........
        ...........
        ...........
        .....@.....
        ...........
        """;

    private const string LevelName = "world_1";

    public Ring(string cast, string plan = OpenFloor, int seed = 1, WorldType world = WorldType.Forest)
    {
        // A second room keeps the level from ending with the first.
        var rooms = RoomLayout.Parse($"easy ring: {cast}\n{plan}\n\neasy beyond: Scarecrow\n.....1.....\n");
        Game = Play.Rules(new PlayOptions
        {
            Seed = seed,
            EditContent = catalog => catalog.Remove(LevelName)
                .AddScene(LevelName, () => BattleScene.Build(world, new LevelMap(world).Build(rooms))),
        });

        // Nothing may happen behind the loading screen.
        Events.LevelLoaded.Once(() => Hero.PlayerAttack.DenyAttack());
        var hold = Events.EnemyEnabled.Subscribe(enemy => enemy.Stun(true));
        Game.StartLevel(0);
        Game.WaitUntil(() => Enemies.All(enemy => enemy.Enabled));
        hold.Dispose();
        Array.ForEach(Enemies, enemy => enemy.Stun(false));
    }

    public static Battle Events => Runtime.EventService.Battle;

    public Play Game { get; }

    public PlayerActor Hero => Game.Hero;

    public IAbilityOwner HeroOwner => Hero.Node.Require<IAbilityOwner>();

    public EnemyActor[] Enemies => Game.Arena.GetEnemies(null);

    public EnemyActor Enemy => Enemies[0];

    public IAbilityOwner EnemyOwner => Enemy.Node.Require<IAbilityOwner>();

    /// <summary>A list that fills with whatever the channel publishes from now on.</summary>
    public static List<T> Record<T>(Channel<T> channel)
    {
        List<T> published = [];
        channel.Subscribe(published.Add);
        return published;
    }

    /// <summary>Makes the enemy do this once, and then stand. The answer tells whether it has been done.</summary>
    public Func<bool> Order(TreeTask task)
    {
        var done = new Flag();
        Enemy.behaviorTree!.Asset = new TreeAsset(() => new SequenceTask(task, done, new WaitTask(9999)));
        Enemy.agent!.ResetPath();
        return () => done.IsSet;
    }

    /// <summary>Runs the task to its end and answers the game seconds it took.</summary>
    public float Perform(TreeTask task)
    {
        var start = Time.Elapsed;
        Game.WaitUntil(Order(task), what: task.GetType().Name);
        return Time.Elapsed - start;
    }

    public void Dispose() => Game.Dispose();

    private sealed class Flag : TreeTask
    {
        public bool IsSet { get; private set; }

        protected override void OnStart() => IsSet = true;
    }
}
