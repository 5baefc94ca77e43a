/// <summary>The outcome of a design condition, with the progress of the counter it tests. The default is not satisfied.</summary>
public struct ConditionResult
{
    public bool IsSatisfied;
    public string? TargetGearId;
    public IEnumerable<IEnumerable<string>>? TargetGearIds;
    public int achievementCurrentValue;
    public int achievementTargetValue;

    public static ConditionResult Satisfied => new() { IsSatisfied = true };

    /// <summary>Both must hold. Each other field keeps the first value that is set.</summary>
    public static ConditionResult operator +(ConditionResult left, ConditionResult right) => new()
    {
        IsSatisfied = left.IsSatisfied && right.IsSatisfied,
        TargetGearId = left.TargetGearId ?? right.TargetGearId,
        TargetGearIds = left.TargetGearIds ?? right.TargetGearIds,
        achievementCurrentValue = left.achievementCurrentValue != 0 ? left.achievementCurrentValue : right.achievementCurrentValue,
        achievementTargetValue = left.achievementTargetValue != 0 ? left.achievementTargetValue : right.achievementTargetValue,
    };
}
