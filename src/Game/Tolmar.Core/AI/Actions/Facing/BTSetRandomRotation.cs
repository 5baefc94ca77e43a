namespace AI.Actions;

/// <summary>Snaps to one of a few headings, in degrees from facing the near side of the arena.</summary>
public sealed class BTSetRandomRotation : EnemyTask
{
    public List<float> angles = [];

    protected override void OnStart()
    {
        if (angles.Count > 0)
        {
            Node.Rotation = Quaternion.Euler(0, Rng.Pick(angles) + 180, 0);
        }
    }
}
