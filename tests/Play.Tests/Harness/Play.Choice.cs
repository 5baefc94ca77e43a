using UI.AbilityWheel;

namespace Tests;

public sealed partial class Play
{
    /// <summary>Waits for an ability choice, such as the one that opens a level or follows a revive, and takes an ability.</summary>
    public void TakeOfferedAbility()
    {
        WaitFor<ChoiceAbilityController>();
        WaitUntil(() =>
        {
            AnswerEncounter();
            return Time.Scale == 1;
        });
    }
}
