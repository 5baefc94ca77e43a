namespace Tolmar.Battle;

/// <summary>The hero as a fighter of one battle.</summary>
public sealed class BattleCharacter : IEntityWithStats
{
    private readonly Character _character;
    private EntityStats _defaultStats;
    private EntityStats _currentStats;

    public BattleCharacter(Character character)
    {
        _character = character;
        _defaultStats = _currentStats = character.Stats;

        // The damage of one attack divides by the default rate, so the bonus adds attacks without weakening each.
        _currentStats.attackPerSecond *= 1 + _currentStats.attackSpeedBonusMultiplicator;
    }

    public ref EntityStats DefaultStats => ref _defaultStats;

    public ref EntityStats CurrentStats => ref _currentStats;

    public int Level => _character.Level;

    public int Rating => _character.Rating;

    public string MetaId => _character.MetaId;

    public string AttackClipName => field ??= _character.AttackClipName;

    public Equipment[] Equipments => _character.Equipments;
}
