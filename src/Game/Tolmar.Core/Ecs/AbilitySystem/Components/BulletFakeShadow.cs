namespace Ecs.AbilitySystem;

/// <summary>The shadow under a projectile. Its id is 0 until it has been made.</summary>
public struct BulletFakeShadow
{
    public int id;
    public float diameter;
    public Node model;
}
