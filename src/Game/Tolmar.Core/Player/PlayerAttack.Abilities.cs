using AbilitySystemNextGen;
using Tolmar.Battle;

namespace Player;

// The hero's ability list: what its gear brings and what it picks up during a run.
public sealed partial class PlayerAttack
{
    /// <summary>Gear abilities first, then pickups in the order they were taken.</summary>
    public Ability[] abilities = [];

    [Transient] public Action<Ability>? onBaseAbilityChange;

    private string[]? cashedAbilities;

    public string[] InitialEquipmentAbilitiesIds { get; set; } = [];

    /// <summary>The base attack: a private copy, so that what modifies it never reaches the asset.</summary>
    public Ability? AttackAbility { get; set; }

    private IAbilityOwner Owner => field ??= Node.Require<IAbilityOwner>();

    public static bool CanPickupInSlot(Ability ability) => false;

    /// <summary>Whether the ability runs once and then leaves the list.</summary>
    public static bool IsOneTimeAbility(Ability ability) => ability.type switch
    {
        AbilityType.Aura or AbilityType.Explosion or AbilityType.AuraCombination or AbilityType.Shield => true,
        AbilityType.Enchantment or AbilityType.Meteorit => !ability.canBeActiveAbility,
        _ => false,
    };

    /// <summary>The gear's abilities that the player fires by hand, one slot each, with no limit on uses.</summary>
    public ActiveAbilitiesSlot[] ActiveSlots { get; private set; } = [];

    /// <summary>Takes the gear's abilities: the active ones go to the HUD's slots, the rest to the list.</summary>
    public void OnSyncSettings(BattleCharacter character)
    {
        _stats = character;
        var ofGear = character.Equipments.SelectMany(item => item.Meta.abilities).Cast<AbilityNextGen>().ToList();
        abilities = [.. ofGear.Where(ability => !ability.canBeActiveAbility)];
        InitialEquipmentAbilitiesIds = [.. abilities.Select(ability => ability.id)];
        ActiveSlots = [.. ofGear.Where(ability => ability.canBeActiveAbility).Select(ability => new ActiveAbilitiesSlot(0, true, ability, int.MaxValue))];
        Runtime.EventService.Battle.ActiveAbilityChanged.Publish(ActiveSlots);
    }

    /// <summary>Runs an ability now, after it has modified the base attack. A dead hero refuses.</summary>
    public bool ExecuteAbility(Ability ability)
    {
        if (Hero.isDie)
        {
            return false;
        }

        ModifyBaseAttack(ability);
        Execute(ability);
        return true;
    }

    public bool PickupAbility(Ability ability)
    {
        if (!ability.canBeActiveAbility || ability.pickupAction == AbilityPickupAction.Pickup)
        {
            abilities = [.. abilities, ability];
        }
        else
        {
            Execute(ability);
        }

        return true;
    }

    public bool CanPickup(Ability ability) => true;

    public AbilityContext CreateContext(Ability ability) =>
        new AbilityContext(ability).WithEnchantmentHealMultiplicator(Stats.CurrentStats.healBonusMultiplicator + 1);

    private void Execute(Ability ability) => ability.Execute(CreateContext(ability), Runtime.AbilityEnvironment, Owner);

    private void ModifyBaseAttack(Ability ability)
    {
        if (AttackAbility != null)
        {
            ability.Modify(AttackAbility);
        }
    }

    private bool HaveAbilitiesChanged()
    {
        if (cashedAbilities?.Length != abilities.Length)
        {
            return true;
        }

        for (var i = 0; i < abilities.Length; i++)
        {
            if (abilities[i].id != cashedAbilities[i])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The last entry that can be a base attack wins, and only the entries after it modify it.</summary>
    private void SortAbilitiesIfChanged()
    {
        if (!HaveAbilitiesChanged())
        {
            return;
        }

        var entries = abilities;
        AttackAbility = null;
        var kept = Array.FindAll(entries, SortOut);
        cashedAbilities = [.. kept.Select(ability => ability.id)];

        // An entry that ran may have picked up more; those wait for the next sorting.
        abilities = [.. kept, .. abilities.Skip(entries.Length)];
    }

    /// <summary>Applies one entry and answers whether it stays in the list.</summary>
    private bool SortOut(Ability entry)
    {
        ModifyBaseAttack(entry);
        if (IsOneTimeAbility(entry))
        {
            Execute(entry);
            return false;
        }

        switch (entry.type)
        {
            case AbilityType.BulletAddition:
                return true;
            case AbilityType.MultiAbilityExecution:
                Execute(entry);
                return entry is not AbilityNextGen multi
                    || !multi.multiAbilityExecution.executeAbilities.All(each => IsOneTimeAbility(each.ability));
            case var _ when entry.canBeActiveAbility:
                return false;
            default:
                AttackAbility = entry.Copy();
                onBaseAbilityChange?.Invoke(AttackAbility);
                return true;
        }
    }
}
