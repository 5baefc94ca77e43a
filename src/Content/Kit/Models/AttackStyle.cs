namespace Content.Kit;

/// <summary>The shape of a wind-up and its strike. Each moves the whole body too, so it reads on a figure without arms.</summary>
public enum AttackStyle
{
    Swing,
    Slam,
    Throw,
    Shoot,
    Cast,
    Spit,
    Lunge,
    Spin,
}
