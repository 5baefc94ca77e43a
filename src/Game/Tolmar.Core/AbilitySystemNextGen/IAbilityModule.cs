using System.Collections;

namespace AbilitySystemNextGen;

/// <summary>The designer's values for one kind of ability, and the routine that plays them out.</summary>
public interface IAbilityModule
{
    /// <summary>
    /// The routine may poll <paramref name="isCancel"/> to end early, and calls <see cref="AbilityContext.Done"/> on every path.
    /// </summary>
    IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel);
}
