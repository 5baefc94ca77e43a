namespace Minigames;

public enum AfterMoveAction
{
    GoCenter,
    GoFight,
}

/// <summary>A towers fight as one of its two figures plays it.</summary>
/// <param name="PowerLoose">The power taken from the loser.</param>
/// <param name="PowerAfterFight">The number to show afterwards.</param>
public readonly record struct FightData(bool YouWin, int PowerLoose, int PowerAfterFight);

public readonly record struct MoveEndAnimationData(AfterMoveAction Action, FightData FightData = default);
