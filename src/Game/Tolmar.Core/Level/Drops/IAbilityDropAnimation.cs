using AbilitySystemNextGen;

namespace Level;

/// <summary>The look of a hand-placed drop.</summary>
public interface IAbilityDropAnimation
{
    void StartPickup(Action onEnd, Action onVisualEnd);

    void Setup(Ability ability);
}
