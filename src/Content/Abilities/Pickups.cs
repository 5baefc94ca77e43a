using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Tolmar.Common;

namespace Content.Abilities;

/// <summary>What lies on the floor or comes out of a wheel, and is used up at once.</summary>
public static class Pickups
{
    /// <summary>The sheet "Ability Rewrite" has the last word on how much the two heals give.</summary>
    public static AbilityNextGen[] All() =>
    [
        Instant(Healing("Heal", 40).Pictured(AbilityDomain.Poison)),
        Instant(Healing("HealSmall", 10).Pictured(AbilityDomain.Poison)).With(heal => heal.dropRules.hpLessThenMax = true),
        Instant(Cast.Blank("AbilityChoice", AbilityType.AbilityChoice).Pictured())
            .With(gift => (gift.abilityChoice.choiceCount, gift.pickableOnlyOnSectionClean) = (3, true)),
        Instant(Cast.Blank("LuckySpin", AbilityType.CustomCommand).Pictured())
            .With(spin => spin.abilityCustomCommandModule.customCommand = AbilityCustomCommandType.luckySpin),
    ];

    public static AbilityNextGen Healing(string id, float percent) => Cast.Buff(
        id,
        new EnchantmentModule
        {
            heal = EnchantmentModule.HealType.Percent,
            healValue = percent,
            allowMultipleUse = true,
            firstTimeFx = AbilityFx.Blessing(ParticleLook.Plus, Hues.Life),
        },
        seconds: 0);

    private static AbilityNextGen Instant(AbilityNextGen ability) => ability.With(_ =>
        (ability.canBeActiveAbility, ability.pickupAction, ability.autoPickupOnSectionClean) = (true, AbilityPickupAction.Execute, true));
}
