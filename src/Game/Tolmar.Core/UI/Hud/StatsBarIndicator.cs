/*
 * Mirrors a float variable onto the node's health bar by comparing it with the previous frame's
 * reading. A changed maximum sets the bar up anew; otherwise a changed value is passed on as a
 * difference.
 */
using Tolmar.Common;

namespace UI;

/// <summary>Keeps the health bar of its node following a float variable, whose initial value is the maximum.</summary>
public sealed class StatsBarIndicator : Component
{
    private const float Tolerance = 0.01f;

    public float pointsByWidth = 1000;

    [Transient]
    public IFloatVariable? value;

    public bool denyScale;

    private HealthBarComponent? healthBarComponent;
    private float prevValue;
    private float prevMax;
    private bool inited;

    public void Init()
    {
        healthBarComponent ??= Node.Get<HealthBarComponent>();
        if (healthBarComponent is not null && value is not null)
        {
            healthBarComponent.Init(value.InitialValue, value.Value);
            prevValue = value.Value;
            inited = true;
        }
    }

    public void ReassignFloatVariable(IFloatVariable variable)
    {
        value = variable;
        Init();
    }

    protected override void OnFrame()
    {
        if (!inited || value is null || healthBarComponent is null)
        {
            return;
        }

        var (current, max) = (value.Value, value.InitialValue);
        // Init leaves prevMax at its starting 0, so the first frame after it normally comes here
        // too and sets the scale.
        if (MathF.Abs(prevMax - max) > Tolerance)
        {
            healthBarComponent.Init(max, current);
            if (!denyScale)
            {
                // With pointsByWidth at 1000, a maximum of 2500 gives a width of 2.5, 500 gives 2
                // and 9000 gives 4.
                healthBarComponent.SetRestScale(new Vector3(Maths.Clamp(max / pointsByWidth, 2, 4), 2, 1));
            }
        }
        else if (MathF.Abs(prevValue - current) >= Tolerance)
        {
            // A rise gives a negative amount: going from 40 to 55 passes -15.
            healthBarComponent.DecreaseHealth(prevValue - current);
        }

        (prevValue, prevMax) = (current, max);
    }
}
