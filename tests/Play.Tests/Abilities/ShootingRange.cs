using AbilitySystemNextGen;
using Combat;
using Content.Enemies;
using Ecs.AbilitySystem;
using Engine.Collision;
using Engine.Entities;
using Engine.Navigation;
using Player;

namespace Tests.AbilityTests;

/// <summary>
/// A real battle whose hero stands on open ground beside the level, holding his fire and facing +z. Places are relative to him.
/// One of his attacks deals 100, and he has 1,000 health.
/// </summary>
public abstract class ShootingRange : IDisposable
{
    private readonly Ring ring = new("Scarecrow");
    private readonly Vector3 origin;

    protected ShootingRange()
    {
        // The room's own enemy is out of the fight, but keeps the room from being cleared, which would end every projectile.
        ring.Enemy.attackable = false;
        origin = Game.Hero.Node.Position.Flat + new Vector3(80, 0, 0);
        Game.Hero.Node.Require<UnstuckPlayer>().RemoveNow();
        Game.Hero.Node.SetPose(origin, Quaternion.Identity);
        Hero.Stats.CurrentStats = Hero.Stats.DefaultStats = new() { health = 1000, dps = 100, attackPerSecond = 1, movementSpeed = 5, criticalPower = 2 };
        Battle.EnemyHit.Subscribe(Hits.Add);
        Battle.AbilityExecuted.Subscribe(started => Running.Add(started.name));
        Battle.AbilityFinished.Subscribe(finished => Assert.True(Running.Remove(finished.name), $"{finished.name} ended twice"));
        Battle.AbilityExecuted.Subscribe(started => Started.Add(started.name));
        Game.Step();
    }

    protected static Services.Battle Battle => Runtime.EventService.Battle;

    protected Play Game => ring.Game;

    protected IAbilityOwner Hero => Owner(Game.Hero);

    protected PlayerAttack Attack => Game.Hero.PlayerAttack;

    protected int Health => Hero.Stats.CurrentStats.health;

    /// <summary>Every hit that an enemy has taken, oldest first.</summary>
    protected List<HitData> Hits { get; } = [];

    /// <summary>The ids of all runs so far.</summary>
    protected List<string> Started { get; } = [];

    /// <summary>The ids of the runs that have not ended.</summary>
    protected List<string> Running { get; } = [];

    /// <summary>Where the live projectiles are.</summary>
    protected List<Vector3> Projectiles => PlacesIn(Bullets);

    private EntityFilter Bullets => field ??= Runtime.OnBattle.EcsStartup.World.Filter<Bullet>();

    public void Dispose()
    {
        ring.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IAbilityOwner Owner(Combatant fighter) => fighter.Node.Require<IAbilityOwner>();

    protected Vector3 At(float x, float z, float y = 0) => origin + new Vector3(x, y, z);

    protected List<Vector3> PlacesIn(EntityFilter bullets)
    {
        List<Vector3> places = [];
        foreach (var entity in bullets)
        {
            places.Add(entity.Get<Bullet>().position - origin);
        }

        return places;
    }

    /// <summary>An enemy that stands still, faces -z and deals 100.</summary>
    protected EnemyActor Dummy(float x, float z, int health = 100_000)
    {
        var kind = Bestiary.Of("Scarecrow");
        var section = Runtime.AbilityEnvironment.CurrentSection;
        var dummy = Runtime.GameSettings.GameObjectsFactory.EnemyInstantiate(kind, 1, section.EnemyProgression, At(x, z), 2);
        dummy.Node.Require<NavAgent>().RemoveNow();
        dummy.SyncSettings(kind.StatsFor(1));
        dummy.Node.Rotation = Quaternion.Euler(0, 180, 0);
        dummy.CurrentStats = dummy.DefaultStats = dummy.DefaultStats with { health = health, dps = 100, movementSpeed = 2 };
        Runtime.AbilityEnvironment.EnemySpawn(dummy, withFX: false);
        return dummy;
    }

    protected Node Wall(float x, float z, float width, float depth, string layer = "Wall")
    {
        var wall = Node.Spawn("Test wall").OnLayer(layer).With(new BoxCollider { Size = new Vector3(width, 4, depth) });
        wall.Position = At(x, z);
        return wall;
    }

    /// <summary>Casts for the hero from the middle of his body, or for an enemy at the hero.</summary>
    protected Action Use(Ability ability, Combatant? on = null, EnemyActor? by = null)
    {
        var context = by != null
            ? new AbilityContext().WithTargetOverride(Hero)
            : new AbilityContext().WithAttackSpawnOverride(At(0, 0, y: 0.8f)).WithTargetOverride(on == null ? null : Owner(on));
        return ability.Execute(context, Runtime.AbilityEnvironment, by == null ? Hero : Owner(by));
    }

    /// <summary>Gives the hero run abilities as a pickup does.</summary>
    protected void PickUp(params string[] ids)
    {
        foreach (var id in ids)
        {
            Runtime.OnBattle.ActiveAbilityExecutor.Pickup(Content.Abilities.AbilityContent.Find(id));
            Game.Step(3);
        }
    }

    /// <summary>Lets the hero make that many attacks, and waits for their shots.</summary>
    protected void Shoot(int attacks)
    {
        Action count = () => attacks--;
        Attack.onAfterAttack += count;
        Attack.AllowAttack();
        Game.WaitUntil(() => attacks == 0, limit: 2 * attacks + 2);
        Attack.DenyAttack();
        Attack.onAfterAttack -= count;
        Game.Run(0.3f);
        Game.WaitUntil(() => Projectiles.Count == 0);
    }

    protected IDamageResult Hurt(int amount, EnemyActor? by = null) =>
        Hero.TakeDamage(null, by == null ? null : Owner(by), DamageValue.Fixed(amount, Tolmar.Domain.Element.None));

    protected int[] DamageTo(Combatant victim) => [.. Hits.Where(hit => hit.To.Self == victim.Node).Select(hit => hit.Value!.TotalDamage)];

    protected void RunToTheEnd(float limit = 10) => Game.WaitUntil(() => Running.Count == 0, limit, "every run to end");
}
