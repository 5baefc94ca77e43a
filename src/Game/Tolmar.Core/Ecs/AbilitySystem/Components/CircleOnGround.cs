namespace Ecs.AbilitySystem;

/// <summary>The circle at a projectile's landing point. Its id is 0 until it has been made.</summary>
public struct CircleOnGround
{
    public float radius;
    public int id;
}
