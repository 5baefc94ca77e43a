using Level;
using Tolmar.Common;

namespace Services.SharedImplementations;

/// <summary>Narrows the candidates of an ability offer to those that may drop now in the running battle.</summary>
public class AbilityDropCheck : IAbilityDropCheck
{
    public IEnumerable<T> FilterAbilitiesForAllowDrop<T>(IEnumerable<T> entries, IEnumerable<string> localBlackList, Func<T, string> nameOf)
    {
        var candidates = entries.Where(entry => !localBlackList.Contains(nameOf(entry))).ToList();
        var assets = candidates.Select(entry => Runtime.OnBattle.GameObjectsFactory.AbilityOriginal(nameOf(entry))).ToList();

        // The look-up above ignores case and this match does not, so a name in the wrong case never drops.
        var allowed = DropController.FilterAllowedForDrop(assets, ability => ability)
            .Where(AbilityDropBlackList.IsAllow)
            .SelectMany(ability => new[] { ability.Name, ability.id })
            .ToHashSet();
        return candidates.FindAll(entry => allowed.Contains(nameOf(entry)));
    }
}
