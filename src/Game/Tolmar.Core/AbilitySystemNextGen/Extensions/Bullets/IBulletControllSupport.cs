namespace AbilitySystemNextGen.Extensions;

/// <summary>A projectile model that plays its own ending before it goes back to the pool.</summary>
public interface IBulletControllSupport
{
    void Release(Action? afterAll);
}
