/*
 * Subscribes to the battle's pickup event on start, plays its particle systems from the handler
 * and drops the subscription when destroyed.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Player;
using Services;

/// <summary>Flashes when an ability is picked up, unless the ability shows itself on the hero.</summary>
public sealed class PickupFX : Component
{
    public Particles[] m_particleSystems = [];

    private Subscription? subscription;

    public void Play(AbilityPickedUpEventData pickup)
    {
        // The flash is left out only when all the conditions hold: an enchantment, aimed at its
        // owner, with an fx. An owner enchantment whose fx is null still flashes.
        if (pickup.Ability is not AbilityNextGen { type: AbilityType.Enchantment } ability
            || ability.enchantment is not { target: EnchantmentModule.TargetType.Owner, fx: not null })
        {
            Array.ForEach(m_particleSystems, particles => particles.Play());
        }
    }

    protected override void OnStart() => subscription = Runtime.EventService.Battle.AbilityPickedUp.Subscribe(Play);

    protected override void OnDestroy() => subscription?.Dispose();
}
