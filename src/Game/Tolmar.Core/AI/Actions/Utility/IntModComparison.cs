/*
 * Finishes in a single tick: the remainder is compared with integer2, and the chosen operation
 * turns that order into success or failure.
 */
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>A condition on the remainder of <see cref="integer1"/> over <see cref="mod"/>, which must not be 0.</summary>
public sealed class IntModComparison : TreeTask
{
    public Operation operation;
    public Variable<int> integer1;
    public Variable<int> mod;
    public Variable<int> integer2;

    public enum Operation
    {
        LessThan,
        LessThanOrEqualTo,
        EqualTo,
        NotEqualTo,
        GreaterThanOrEqualTo,
        GreaterThan,
    }

    /// <summary>
    /// Leaves mod at 0, so it has to be set before the task ticks.
    /// </summary>
    public override void Reset() => (operation, integer1, mod, integer2) = (Operation.LessThan, 0, 0, 0);

    protected override TreeStatus OnTick()
    {
        // 7 over 3 leaves 1, which against 2 gives a negative order, so LessThan and NotEqualTo
        // hold. The remainder takes the sign of integer1: -7 over 3 leaves -1.
        var order = (Read(integer1) % Read(mod)).CompareTo(Read(integer2));
        return SuccessIf(operation switch
        {
            Operation.LessThan => order < 0,
            Operation.LessThanOrEqualTo => order <= 0,
            Operation.EqualTo => order == 0,
            Operation.NotEqualTo => order != 0,
            Operation.GreaterThanOrEqualTo => order >= 0,
            Operation.GreaterThan => order > 0,
            _ => false,
        });
    }
}
