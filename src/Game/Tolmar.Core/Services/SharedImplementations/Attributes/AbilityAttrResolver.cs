/*
 * Shows an ability as a reward, using the asset looked up once at construction; without an asset
 * the icon is null and both texts are empty.
 */
using AbilitySystemNextGen;

namespace Services.SharedImplementations;

public class AbilityAttrResolver(string? abilityId) : AttrResolver
{
    private readonly AbilityNextGen? ability = Runtime.ConstantGameSettings.gameObjects.GetAbilityById(abilityId ?? "");

    /// <summary>
    /// The drop icon goes first, and the general icon stands in when there is none.
    /// </summary>
    public override Sprite? Icon => ability?.iconDrop ?? ability?.icon;
    public override string LocalizedName => ability == null ? "" : AbilityLocalizeFormatter.GetAbilityTitle(ability.id);
    public override string LocalizedDescription => ability == null ? "" : AbilityLocalizeFormatter.GetAbilityDescription(ability.id);
}
