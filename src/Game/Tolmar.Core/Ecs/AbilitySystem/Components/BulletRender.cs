using AbilitySystemNextGen.Extensions.FX;
using Enemy;

namespace Ecs.AbilitySystem;

/// <summary>What a projectile looks like, and the live objects made for it at its first render.</summary>
public struct BulletRender
{
    public Node? model;
    public Node? trail;
    public EnemyDesignerData? enemy;

    public bool isShown;

    /// <summary>The live model, which also hosts the projectile's events.</summary>
    public Node? hostObj;
    public Node? trailObj;

    /// <summary>Set when the model is a beam that stretches back to the caster.</summary>
    public BeamSupportFX? beam;
    public EnemyActor? carried;
}
