using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Chases a point that circles the centre. The point goes on from where the last run left it.</summary>
public sealed class BTWalkByRadius : WalkToPointTask
{
    public float radius = 5;

    /// <summary>Degrees a second.</summary>
    public float pointByRadiusSpeed = 5;

    private float angle;

    protected override TreeStatus OnTick()
    {
        Aim();
        return base.OnTick();
    }

    protected override Vector3 PlaceAround(Vector3 centre)
    {
        angle = (angle + (pointByRadiusSpeed * Time.Delta)) % 360;
        return centre + new Vector3(0, 0, radius).Yawed(angle);
    }
}
