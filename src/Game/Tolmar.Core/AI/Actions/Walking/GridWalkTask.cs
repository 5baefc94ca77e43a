using Engine.Behaviours;
using Environment.Arena;
using Tools;

namespace AI.Actions;

/// <summary>One leg of a walk over the section's grid. It gives the agent a moment to get going, and gives up after a time.</summary>
public abstract class GridWalkTask(float defaultTimeout) : EnemyTask
{
    private const float delayTime = 0.05f;
    private const int SettlingFrames = 2;

    public float timeout = defaultTimeout;

    private int framesToSkip;

    protected ISectionNavigationHelper? NavHelper { get; private set; }

    protected abstract bool IsLegDone { get; }

    protected override void OnSetUp() => NavHelper = Node.GetInParent<ISectionNavigationHelper>();

    protected void StartLeg()
    {
        framesToSkip = SettlingFrames;
        StartClock();
    }

    protected override TreeStatus OnTick()
    {
        framesToSkip = Math.Max(framesToSkip - 1, 0);
        return RunningUntil(RunTime >= delayTime && framesToSkip == 0 && (RunTime > timeout || IsLegDone));
    }

    protected override void OnEnd() => AITools.SilentStopAgent(Agent);

    protected void WalkTo(Vector3 point)
    {
        Agent.IsStopped = false;
        AITools.WalkToNearest(Agent, point, 2 * Agent.Radius);
    }
}
