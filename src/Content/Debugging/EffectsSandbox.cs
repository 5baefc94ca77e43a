/*
 * Builds a small battle scene in which a hero and an enemy fight near a wall, and a page of
 * controls that swaps effects while they do. Build gathers the selectable shots and orbits, puts
 * the first of each into one SandboxEnv, and returns the camera, the room and the controls. That
 * SandboxEnv is the shared state: the controls write to it and the room carries it as a component.
 * Populate waits for the scene to start, because it takes the fighters from the running battle's
 * services. A change of attack or aura passes through Change, which ends the running abilities
 * first.
 */
using AbilitySystemNextGen;
using Content.Abilities;
using Content.Arena;
using Content.Enemies;
using Content.Hud;
using Content.Kit;
using Content.Worlds;
using Enemy;
using Engine.Collision;
using Environment;
using Environment.Arena;
using Level;
using Tolmar.Domain;
using Tools;
using UI;
using VFX.Sandbox;
using static Content.Debugging.DebugUi;

namespace Content.Debugging;

/// <summary>The scene "Simple": a hero and an enemy shoot at a wall, with the effects chosen from lists.</summary>
internal static class EffectsSandbox
{
    private const float Columns = 12;
    private const float Depth = 17;

    public static IEnumerable<Node> Build()
    {
        // Several weapons may give a shot with the same id, and only the first of them is kept.
        // The lists on the page report an index, so the captions and this array have to stay in
        // the same order.
        AbilityNextGen[] shots = [.. Enum.GetValues<WeaponType>().Select(weapon => WeaponAttacks.For(weapon)).DistinctBy(shot => shot.id)];
        AbilityNextGen[] orbits = [.. AbilityContent.Named.Where(ability => ability.type == AbilityType.AuraCombination)];
        // The environment gets copies because UseShot later writes an id into its attack ability.
        // Writing into shots[0] itself would change an entry that the list still offers.
        var env = new SandboxEnv
        {
            _worldStyles = [.. Enum.GetValues<WorldType>().Select(Style)],
            currentWorldStyleName = $"{WorldType.Forest}",
            attackAbility = shots[0].Copy(),
            auraAbility = orbits[0].Copy(),
        };
        UseShot(env, shots[0]);
        UseOrbit(env, orbits[0]);

        // The word in the root's name makes this a battle scene, so that abilities find their services.
        var room = new Node("Battle sandbox").With(new AbilityContextController()).WithChildren(
            new Node("Container").With(new OnStarted(() => Populate(env))),
            new Node("Sandbox").With(env, new MapInfo { version = BattleScene.MapVersion }).WithChildren(Floor(), Wall()),
            WorldArt.Of(WorldType.Forest).Sun(),
            BattleHud.Indicators());
        var camera = new Node("Camera") { Tag = Camera.MainTag }.Placed(0, 20, -19).Turned(45, 0, 0)
            .With(new Camera { Size = 14, Background = Theme.Night.Dark });
        return [camera, room, Controls(env, shots, orbits)];
    }

    private static Node Controls(SandboxEnv env, AbilityNextGen[] shots, AbilityNextGen[] orbits) => Sandboxes.Frame(
            "Effects",
            background: null,
            Pairs(
                Switch("Attack", env.attackOn, isOn => Change(env, () => env.attackOn = isOn)),
                Choice(shots.Select(shot => shot.id), index => Change(env, () => UseShot(env, shots[index])), HalfWidth),
                Switch("Aura", env.auraOn, isOn => Change(env, () => env.auraOn = isOn)),
                Choice(orbits.Select(orbit => orbit.id), index => Change(env, () => UseOrbit(env, orbits[index])), HalfWidth)),
            Choice(env.WorldStyleList, index =>
            {
                // The name goes in before the sync, which takes no argument and so has only the
                // environment to read the chosen style from.
                env.currentWorldStyleName = env.WorldStyleList[index];
                env.SyncWorldStyle();
            }),
            Note("Hold Space to attack. G adds abilities. WASD walks.").Align(Edge.Top))
        .WithChildren(Listing().Size(Width, 480).Pin(Edge.Bottom, y: 20).Masked().With(new PoolSizeDebugInfo()));

    private static Node Switch(string caption, bool isOn, Action<bool> onChange) => Check(caption).Set<UiToggle>(toggle =>
    {
        // The first state is set silently and before the handler is attached, so that building the
        // page does not run Change, which needs a battle that is already running.
        toggle.SetSilently(isOn);
        toggle.Changed += onChange;
    });

    /// <summary>
    /// The order matters: running abilities end while the old settings still hold, then the change
    /// is made, and only then is the environment told that its attack abilities need renewing.
    /// </summary>
    private static void Change(SandboxEnv env, Action change)
    {
        Runtime.OnBattle.AbilityContextController.EndAllAbilitiesNow();
        change();
        env.NeedChangeAttackAbilities();
    }

    // The hero takes its abilities anew only when their ids change.
    private static void UseShot(SandboxEnv env, AbilityNextGen shot) =>
        (env.attackAbility.id, env.projectileFx, env.impactFx) = (shot.id, shot.bullet.model, shot.bullet.collisionFx);

    private static void UseOrbit(SandboxEnv env, AbilityNextGen orbit) =>
        (env.auraFx, env.auraCollisionFx) = (orbit.auraCombination.model, orbit.auraCombination.collisionFx);

    /// <summary>
    /// Each world brings its own floor material and its own spawn effects for the two sides. The
    /// name is the enum's text, the same form in which Build sets the current style, so the two can
    /// be matched.
    /// </summary>
    private static WorldStyle Style(WorldType world)
    {
        var art = WorldArt.Of(world);
        var floor = new Node("Floor").With(new MeshView { Mesh = Mesh.Plane, Material = art.FloorMaterial() });
        return new WorldStyle
        {
            Name = $"{world}",
            sectionTemplate = new Node("Section").WithChildren(floor).Add<SectionTemplateScaler>(),
            prefEnemySpawn = art.EnemySpawn(),
            prefPlayerSideEnemySpawn = art.AllySpawn(),
        };
    }

    /// <summary>
    /// The plane and its collider measure 10 by 10 before scaling, so 12 / 10 and 17 / 10 stretch
    /// them to 12 by 17. The collider is 1 high and centred at -0.5, which puts its top level with
    /// the visible floor at 0.
    /// </summary>
    private static Node Floor() => new Node("Floor").OnLayer("Floor").Scaled(Columns / 10, 1, Depth / 10).With(
        new MeshView { Mesh = Mesh.Plane, Material = new Material() },
        new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(10, 1, 10) });

    /// <summary>
    /// The wall stands at 17 / 2 - 1 = 7.5, one unit inside the floor's far edge at 8.5, and its
    /// collider is as wide as the floor.
    /// </summary>
    private static Node Wall() => new Node("Wall").Placed(0, 0, Depth / 2 - 1).WithChildren(WorldArt.Of(WorldType.Forest).Wall((int)Columns))
        .OnLayer("LevelWall").With(new BoxCollider { Size = new Vector3(Columns, 6, 1.4f) }, new StaticCombat());

    /// <summary>
    /// Both fighters are made unbreakable, so that the effects can be watched for as long as
    /// needed. Both multipliers of the enemy are 1, which leaves its health and damage unscaled.
    /// </summary>
    private static void Populate(SandboxEnv env)
    {
        var hero = Runtime.BattleModule.InstantiateGamePlay(null, env.Container, new Vector3(-1.5f, 0, -5), BattleScene.MapVersion);
        hero.Add(new ApplyAbilityByPress { list = [.. AbilityContent.Named.Where(ability => ability.type == AbilityType.BulletAddition)] });
        hero.Require<IAbilityOwner>().Unbreakable = true;

        var full = new GameSettings.LevelSectionEnemyProgression { hpMultiplicator = 1, damageMultiplicator = 1 };
        var enemy = Runtime.OnBattle.GameObjectsFactory
            .EnemyInstantiate(Bestiary.Of("BoneArcher"), 1, full, new Vector3(2.5f, 0, -1), BattleScene.MapVersion);
        enemy.Node.SetParent(env.Container);
        enemy.Node.Require<IAbilityOwner>().Unbreakable = true;
        enemy.Node.WithChildren(new Node("Name").Placed(0, 0, -1.2f).Turned(45, 0, 0)
            .With(new UiCanvas { Mode = UiCanvasMode.World, ReceivesInput = false })
            .WithChildren(Ui.Text(Theme.Small).Scaled(0.011f).With(new DebugEnemyName())));
    }
}
