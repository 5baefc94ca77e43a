using Tolmar.Conditions;

namespace Services.Conditions;

/// <summary>Condition functions about the battle being played.</summary>
public static class OnBattleConditionProvider
{
    [ConditionFunction]
    public static int AttemptThisWorld() => Runtime.GamePlayProgress.CurrentWorldAttemptIndex + 1;
}
