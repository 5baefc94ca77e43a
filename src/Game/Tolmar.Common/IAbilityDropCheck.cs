namespace Tolmar.Common;

/// <summary>Knows which abilities the running battle may hand to the hero.</summary>
public interface IAbilityDropCheck
{
    /// <summary>Keeps, in order, the entries that are not black-listed and whose ability may drop now.</summary>
    IEnumerable<T> FilterAbilitiesForAllowDrop<T>(IEnumerable<T> entries, IEnumerable<string> localBlackList, Func<T, string> nameOf);
}
