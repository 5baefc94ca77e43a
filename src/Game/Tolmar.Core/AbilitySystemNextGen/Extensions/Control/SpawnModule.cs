using System.Collections;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Runs its child abilities at a random spot near the caster or its target, and cancels them when its time is up.</summary>
public sealed record SpawnModule : IAbilityModule
{
    public float lifeTime;
    public TargetType targetType;
    public RotationType rotationType;
    public PositionSource positionSource;
    public PositionType positionType;

    /// <summary>Least and greatest distance of the spot.</summary>
    public Vector2 distance;

    /// <summary>Least and greatest turn towards the spot, in degrees.</summary>
    public Vector2 angle;
    public bool useCustomY;
    public float useCustomYValue;
    public Ability[] child = [];

    /// <summary>Changes nothing: the children always take the spot's rotation.</summary>
    public bool switchRotation;

    public enum TargetType
    {
        Owner = 0,
        Target = 1,
    }

    public enum RotationType
    {
        FromTarget = 0,
        Absolute = 1,
    }

    public enum PositionSource
    {
        AttackSpawn = 0,
        Owner = 1,
    }

    public enum PositionType
    {
        /// <summary>At the drawn distance and angle.</summary>
        Edge = 0,

        /// <summary>Anywhere between the centre and them.</summary>
        Volume = 1,
    }

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var around = targetType == TargetType.Target ? context.GetTarget(owner.Target) ?? owner : owner;
        var (spot, rotation) = PickSpot(context, around);
        var there = context.WithAttackSpawnOverride(spot).WithFixedPosition(true).WithRotationOverride(rotation);
        var cancels = Array.ConvertAll(child, ability => ability.Execute(there, env, owner));
        for (var elapsed = 0f; !isCancel() && elapsed < lifeTime; elapsed += Time.Delta)
        {
            yield return Wait.EndOfFrame;
        }

        Array.ForEach(cancels, cancel => cancel());
        context.Done(env);
    }

    private (Vector3 Spot, Quaternion Rotation) PickSpot(AbilityContext context, IAbilityOwner around)
    {
        var centre = positionSource == PositionSource.Owner ? around.Position : context.GetAttackSpawn(around.AbilitySpawn);
        var facing = rotationType == RotationType.FromTarget ? context.GetRotation(around.Rotation) : Quaternion.Identity;
        var (reach, turn) = (Rng.Range(distance.X, distance.Y), Rng.Range(angle.X, angle.Y));
        if (positionType == PositionType.Volume)
        {
            (reach, turn) = (Rng.Range(0, reach), Rng.Range(0, turn));
        }

        var rotation = facing.PlusAngles(new Vector3(0, turn, 0));
        var spot = centre + rotation * new Vector3(0, 0, reach);
        return (useCustomY ? spot with { Y = useCustomYValue } : spot, rotation);
    }
}
