using AbilitySystemNextGen;

namespace Player;

/// <summary>One active-ability slot as the battle HUD shows it.</summary>
public sealed class ActiveAbilitiesSlot(int requiredLevel, bool allow, Ability? ability, int avaliable)
{
    public event Action<int>? OnAvaliableChanged;

    public event Action<Ability?>? OnAbilityChanged;

    public Ability? Ability => ability;

    public int RequiredLevel => requiredLevel;

    public bool IsAllowToUse => allow;

    public bool CanBeChanged => allow && ability == null;

    public int Avaliable
    {
        get => avaliable;
        set
        {
            if (avaliable != value)
            {
                avaliable = value;
                OnAvaliableChanged?.Invoke(value);
            }
        }
    }

    public void SetAbility(Ability? newAbility, int newAvaliable)
    {
        (ability, avaliable) = (newAbility, newAvaliable);
        OnAbilityChanged?.Invoke(newAbility);
    }
}
