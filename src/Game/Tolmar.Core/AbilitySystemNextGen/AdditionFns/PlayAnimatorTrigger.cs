namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Sets a trigger on the caster's animator.</summary>
public sealed class PlayAnimatorTrigger : CoreFn
{
    public string trigger = "";

    protected override void OnStart() => Caster.GetInChildren<Animator>(includeInactive: true)?.SetTrigger(trigger);
}
