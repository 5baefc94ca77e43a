using System.Collections;
using Environment.Arena;
using Services;
using Tolmar.RewardSystem;
using Utils;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Asks the level to offer the player a choice of abilities. The run does not wait for the answer.</summary>
public sealed record AbilityChoiceModule : IAbilityModule
{
    public int choiceCount;
    public float radius;

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        Runtime.EventService.Battle.InGameInterruptions.Publish(new InGameEventData("AbilityChoice", Offer));
        context.Done(env);
        yield break;
    }

    private void Offer(Action<RewardData> chosen) =>
        Scheduler.TaskToCallback(GameScenes.OpenChooseAbilityPopup(choiceCount, false), result => chosen(result.RewardData));
}
