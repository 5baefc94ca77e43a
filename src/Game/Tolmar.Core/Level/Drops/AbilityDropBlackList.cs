/*
 * Joins the abilities set on the component and the ids typed as text into one list, and answers
 * whether an id is missing from it. The static checks ask the running battle's instance and allow
 * every id when there is none.
 */
using AbilitySystemNextGen;

namespace Level;

/// <summary>The abilities that never drop in this battle scene. Ids match exactly.</summary>
public sealed class AbilityDropBlackList : Component
{
    public Ability?[] blackList = [];

    /// <summary>More ids, separated by commas.</summary>
    public string rawBlackList = "";

    /// <summary>
    /// Filled once in OnCreate, so later changes to the two public fields have no effect.
    /// </summary>
    private string[] completedList = [];

    public static bool IsAllow(string id) => Runtime.OnBattle.AbilityDropBlackList.OrNull()?.IsAllowDropAbility(id) ?? true;

    public static bool IsAllow(Ability ability) => IsAllow(ability.id);

    public bool IsAllowDropAbility(string id) => !completedList.Contains(id);

    public bool IsAllowDropAbility(Ability ability) => IsAllowDropAbility(ability.id);

    protected override void OnCreate() => completedList =
    [
        .. blackList.OfType<Ability>().Select(ability => ability.id),
        .. rawBlackList.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
    ];
}
