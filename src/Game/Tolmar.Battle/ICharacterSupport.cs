namespace Tolmar.Battle;

/// <summary>The component of the battle player object that takes the hero's stats and gear.</summary>
public interface ICharacterSupport
{
    void Setup(BattleCharacter character);
}
