/*
 * Gives hazards a common cycle of being switched on and off. Activate sets the flag, publishes the
 * play event and then calls the subclass hook, and Deactivate follows the same order. Subclasses
 * start their routines in InternalOnActivate.
 */
using Environment.Arena;
using Services;

namespace Level;

/// <summary>A moving hazard. Its sounds are found by its class name, which must be that of its map item type.</summary>
public abstract class InteractiveObstacle : Component, ISectionActivatableObject
{
    public static readonly MapItemType[] allowedTypes =
        [MapItemType.Saw, MapItemType.Trap, MapItemType.SpikeDynamic, MapItemType.Mine, MapItemType.Lazer];

    public bool isActive { get; private set; }

    private static Battle Events => Runtime.EventService.Battle;

    public virtual void Activate()
    {
        isActive = true;
        Events.InteractiveObstaclePlay.Publish(this);
        InternalOnActivate();
    }

    public virtual void Deactivate()
    {
        isActive = false;
        Events.InteractiveObstacleStop.Publish(this);
        InternalOnDeactivate();
    }

    public virtual void DenyActivate()
    {
    }

    protected virtual void InternalOnActivate()
    {
    }

    /// <summary>
    /// Stops the routines begun by the activation; an override that still needs this must call the
    /// base.
    /// </summary>
    protected virtual void InternalOnDeactivate() => StopAllRoutines();

    /// <summary>The hazard has become dangerous.</summary>
    protected void OnCharge() => Events.InteractiveObstacleCharge.Publish(this);

    protected void OnDischarge() => Events.InteractiveObstacleDischarge.Publish(this);

    /// <summary>
    /// A hazard destroyed while active still publishes its stop event. The runtime is checked first
    /// because the events are reached through it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (isActive && Runtime.IsCreated)
        {
            Deactivate();
        }
    }
}
