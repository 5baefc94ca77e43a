/*
 * Sets the maximum after the base's OnCreate, which would otherwise put the range back to 1.
 */
namespace UI.UIElements;

/// <summary>The energy bar.</summary>
public sealed class ResourceEnegrySlot : ProgressBar
{
    protected override void OnCreate()
    {
        base.OnCreate();
        MaxValue = Runtime.GameSettings.energyMax;
    }
}
