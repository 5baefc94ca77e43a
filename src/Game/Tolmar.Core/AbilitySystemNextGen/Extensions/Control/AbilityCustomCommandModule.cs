using System.Collections;
using Environment.Arena;

namespace AbilitySystemNextGen.Extensions;

public enum AbilityCustomCommandType
{
    none = 0,
    luckySpin = 1,
}

/// <summary>Asks the level to drop a lucky-spin pickup.</summary>
public sealed record AbilityCustomCommandModule : IAbilityModule
{
    public AbilityCustomCommandType customCommand;

    /// <summary>Drop where the context says, if it says so, instead of at the section's own place.</summary>
    public bool immediatelyExecute;

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        if (customCommand == AbilityCustomCommandType.luckySpin)
        {
            var given = context.GetAbilitySpawnPosition(Vector3.Zero);
            var place = immediatelyExecute && given != Vector3.Zero ? given : env.LuckySpinPlace;
            Runtime.EventService.Battle.InGameInterruptions.Publish(
                new InGameEventData("LuckySpin", (Action done) => GameServices.Instance.luckySpinModule.LuckySpinDrop(place, done)));
        }

        yield return Wait.EndOfFrame;
        context.Done(env);
    }
}
