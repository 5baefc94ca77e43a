namespace Combat;

/// <summary>What became of damage that an owner was asked to take.</summary>
public interface IDamageResult;

/// <summary>A damage filter cancelled the hit; the fighter was not touched.</summary>
public sealed class DamageResultNone : IDamageResult
{
    public static DamageResultNone Instance { get; } = new();
}

/// <summary>The hit reached the fighter, if only as a miss.</summary>
public sealed class DamageResultSome : IDamageResult
{
    public static DamageResultSome Instance { get; } = new();
}
