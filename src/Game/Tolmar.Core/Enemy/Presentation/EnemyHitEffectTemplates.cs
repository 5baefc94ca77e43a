namespace Enemy;

/// <summary>Names the size classes of hit effects. Each enemy's own squash is set on its <see cref="HitEffect"/>.</summary>
public sealed class EnemyHitEffectTemplates : Asset
{
    public enum HitEffectType
    {
        None,
        Default,
        SmallMob,
        MiddleMob,
        BigMob,
        SmallBoss,
        MiddleBoss,
        BigBoss,
    }
}
