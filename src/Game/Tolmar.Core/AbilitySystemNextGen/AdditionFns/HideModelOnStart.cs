namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Switches the caster's model off for good.</summary>
public sealed class HideModelOnStart : CoreFn
{
    protected override void OnStart() => Caster.Find("Model")?.Active = false;
}
