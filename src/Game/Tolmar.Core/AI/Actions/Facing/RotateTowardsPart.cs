using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Turns one part, such as a turret's head, by a bounded step each tick until it faces the target or a rotation.</summary>
public sealed class RotateTowardsPart : EnemyTask
{
    /// <summary>Turn in the x-y plane, about the forward axis.</summary>
    public bool usePhysics2D;

    public Variable<float> rotationEpsilon;

    /// <summary>Degrees a tick.</summary>
    public Variable<float> maxLookAtRotationDelta;

    public Variable<bool> onlyY;
    public Variable<Node> target;

    /// <summary>Euler angles to turn to when there is no target.</summary>
    public Variable<Vector3> targetRotation;

    /// <summary>The part; the whole enemy when none.</summary>
    public Variable<Node> source;

    public RotateTowardsPart() => Reset();

    public override void Reset()
    {
        usePhysics2D = false;
        rotationEpsilon = 0.5f;
        maxLookAtRotationDelta = 1f;
        onlyY = false;
        target = source = default;
        targetRotation = Vector3.Zero;
    }

    protected override void OnStart() => Runtime.SoundsManager.Gameplay.Enemy.PlayEnemyRotationStart(Node.Name, Node);

    protected override TreeStatus OnTick()
    {
        var part = Read(source) ?? Node;
        var desired = DesiredRotation(part);
        if (Quaternion.Angle(part.Rotation, desired) < Read(rotationEpsilon))
        {
            return TreeStatus.Success;
        }

        part.Rotation = Quaternion.RotateTowards(part.Rotation, desired, Read(maxLookAtRotationDelta));
        return TreeStatus.Running;
    }

    protected override void OnEnd() => Runtime.SoundsManager.Gameplay.Enemy.PlayEnemyRotationEnd(Node.Name, Node);

    private Quaternion DesiredRotation(Node part)
    {
        if (Read(target) is not { } node)
        {
            return Quaternion.Euler(Read(targetRotation));
        }

        var way = Read(onlyY) ? (node.Position - part.Position).Flat : node.Position - part.Position;
        return usePhysics2D
            ? Quaternion.AngleAxis(MathF.Atan2(way.Y, way.X) * Maths.RadToDeg, Vector3.Forward)
            : Quaternion.LookRotation(way);
    }
}
