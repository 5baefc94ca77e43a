using AbilitySystemNextGen;
using Ecs.AbilitySystem;
using Engine.Entities;

namespace Ecs;

/// <summary>Owns the projectile world of one battle scene and runs its systems once a frame.</summary>
public sealed class EcsStartup : Component
{
    private SystemList? _systems;

    public EntityWorld World { get; } = new();

    public static EcsStartup Init() => Node.Spawn("[Projectiles]").Add<EcsStartup>();

    /// <summary>
    /// The order matters: a projectile moves in the frame it is emitted, is drawn where it moved to, and is cleaned up
    /// in the frame it ends. What the sync copies is used in the next frame.
    /// </summary>
    public static SystemList BuildSystems(EntityWorld world, IAbilityEnvironment env) => new SystemList(world)
        .Add(new BulletEmitterSystem(world))
        .Add(new BulletSystem(world, env))
        .Add(new BulletRenderSystem(world, env))
        .Add(new OneTimeFxSystem(world, env))
        .Add(new BulletTargetOwnerSyncSystem(world))
        .Add(new ExternalEmissionSignalSystem(world))
        .Add(new ExternalEmissionRoundSignalSystem(world))
        .Add(new ExternalCollisionSignalSystem(world))
        .Add(new CircleOnGroundSystem(world, env))
        .Add(new BulletFakeShadowSystem(world, env))
        .OneFrame<OneTimeFx>()
        .OneFrame<ExternalEmissionSignal>()
        .OneFrame<ExternalEmissionRoundSignal>()
        .OneFrame<ExternalCollisionSignal>();

    protected override void OnStart() => _systems = BuildSystems(World, Runtime.AbilityEnvironment);

    protected override void OnFrame() => _systems!.Run();

    protected override void OnDestroy()
    {
        _systems?.Destroy();
        World.Destroy();
    }
}
