namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Sets a flag on the caster's animator and leaves it so.</summary>
public sealed class SetAnimatorBool : CoreFn
{
    public string key = "";
    public bool value;

    protected override void OnStart() => Caster.GetInChildren<Animator>(includeInactive: true)?.SetBool(key, value);
}
