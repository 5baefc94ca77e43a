/*
 * Passes running and flying on to the animation controller and publishes a battle event when
 * either changes. Separately, EnablePadding fixes four limits, and while they are on, each late
 * frame pulls the agent's destination back inside them. The two halves share only the cached
 * actor.
 */
using Engine.Navigation;
using Tools;

namespace Enemy;

/// <summary>Announces when an enemy starts and stops running or flying, and can keep its destination inside part of the section.</summary>
public sealed class EnemyMovementController : Component
{
    private bool prevIsRunning;
    private bool prevIsFlying;
    private bool paddingEnabled;
    private float topSectionPadding;
    private float rightSectionPadding;
    private float bottomSectionPadding;
    private float leftSectionPadding;
    /// <summary>
    /// NaN fails every comparison, so the first destination after a reset never counts as unmoved
    /// and is always checked.
    /// </summary>
    private Vector3 prevAgentDestination = new(float.NaN);

    public bool IsFlySupport => Animation.IsFlySupport;

    public bool IsPadded => paddingEnabled;

    public bool isRunning
    {
        get => Animation.isRun;
        set
        {
            Animation.isRun = value;
            // The animation gets every value, but the event goes out only on a change. Setting
            // false on a fresh enemy publishes nothing.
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
        // The limits come from the section active at this call and do not follow a later change of
        // section. For X from 0 to 10, left 1 and right 2 allow 1 to 8; along Z a cell is
        // ZSizeMultiplicator deep.
        var sectionBounds = Runtime.OnBattle.LevelController.GetActiveSectionPlayableBounds();
        topSectionPadding = sectionBounds.Max.Z - Constants.ZSizeMultiplicator * top;
        rightSectionPadding = sectionBounds.Max.X - right;
        bottomSectionPadding = sectionBounds.Min.Z + Constants.ZSizeMultiplicator * bottom;
        leftSectionPadding = sectionBounds.Min.X + left;
        prevAgentDestination = new Vector3(float.NaN);
        paddingEnabled = true;
    }

    public void DisablePadding() => paddingEnabled = false;

    protected override void OnLateFrame()
    {
        if (!paddingEnabled || Actor.agent is not { IsActive: true } agent || !(agent.HasPath || agent.PathPending))
        {
            return;
        }

        var destination = agent.Destination;
        var moved = Vector3.Abs(destination - prevAgentDestination);
        if (moved.X < 0.01f && moved.Y < 0.01f && moved.Z < 0.01f)
        {
            return;
        }

        var clamped = destination with
        {
            X = Maths.Clamp(destination.X, leftSectionPadding, rightSectionPadding),
            Z = Maths.Clamp(destination.Z, bottomSectionPadding, topSectionPadding),
        };
        if (clamped != destination)
        {
            agent.Destination = clamped;
        }

        // Keeping the clamped point, not the requested one, lets the next frame recognise its own
        // correction and skip it.
        prevAgentDestination = clamped;
    }
}
