using Services;

namespace UI;

/// <summary>A loading bar drawn, and animated, by the health bar on the same node.</summary>
public sealed class HealthBarToLoadingProgressBar : LoadingProgressBar
{
    private HealthBarComponent hp = null!;
    private float prValue;

    public override float Value
    {
        get => prValue;
        set
        {
            var decrease = prValue - value;
            prValue = value;
            hp.DecreaseHealth(decrease);
        }
    }

    protected override void OnCreate()
    {
        hp = Node.Require<HealthBarComponent>();
        (hp.totalHealth, hp.currentHealth, hp.healthAfterDamage) = (1, 0, 0);
        hp.Sync();
    }
}
