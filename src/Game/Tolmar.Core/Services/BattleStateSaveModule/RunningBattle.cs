using Environment.Arena;

namespace Services.BattleStateSaveModule;

/// <summary>What both kinds of snapshot read from the battle in progress.</summary>
internal static class RunningBattle
{
    public static LevelController Level => Runtime.OnBattle.LevelController;
    public static int HeroHealth => (int)Level.Player().Stats.CurrentStats.health;

    public static List<string> AbilityIds() => [.. GameServices.Instance.sessionAbilityManager.Abilities.Select(ability => ability.id)];
}
