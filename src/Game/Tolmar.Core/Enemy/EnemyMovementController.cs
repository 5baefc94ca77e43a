using Engine.Navigation;
using Tools;

namespace Enemy;

/// <summary>Announces when an enemy starts and stops running or flying, and can keep its destination inside part of the section.</summary>
public sealed class EnemyMovementController : Component
{
    private bool prevIsRunning;
    private bool prevIsFlying;
    private Bounds? paddedArea;

    public bool IsFlySupport => Animation.IsFlySupport;

    public bool isRunning
    {
        get => Animation.isRun;
        set
        {
            Animation.isRun = value;
            if (prevIsRunning != value)
            {
                prevIsRunning = value;
                (value ? Runtime.EventService.Battle.EnemyRunStart : Runtime.EventService.Battle.EnemyRunEnd).Publish(Actor);
            }
        }
    }

    public bool isFlying
    {
        get => Animation.inFly;
        set
        {
            Animation.inFly = value;
            if (prevIsFlying != value)
            {
                prevIsFlying = value;
                (value ? Runtime.EventService.Battle.EnemyJumpStart : Runtime.EventService.Battle.EnemyJumpEnd).Publish(Actor);
            }
        }
    }

    private EnemyActor Actor => field ??= Node.Require<EnemyActor>();

    private EnemyAnimationController Animation => field ??= Node.Require<EnemyAnimationController>();

    /// <summary>Keeps the destination this many cells from each edge of the active section.</summary>
    public void EnablePadding(int top, int right, int bottom, int left)
    {
        var section = Runtime.OnBattle.LevelController.GetActiveSectionPlayableBounds();
        paddedArea = Bounds.FromMinMax(
            section.Min + new Vector3(left, 0, Constants.ZSizeMultiplicator * bottom),
            section.Max - new Vector3(right, 0, Constants.ZSizeMultiplicator * top));
    }

    public void DisablePadding() => paddedArea = null;

    protected override void OnLateFrame()
    {
        if (paddedArea is not { } area || Actor.agent is not { IsActive: true } agent || !(agent.HasPath || agent.PathPending))
        {
            return;
        }

        var clamped = area.ClosestPoint(agent.Destination) with { Y = agent.Destination.Y };
        if (clamped != agent.Destination)
        {
            agent.Destination = clamped;
        }
    }
}
