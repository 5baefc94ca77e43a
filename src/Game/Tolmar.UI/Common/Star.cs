namespace Tolmar.UI.Common;

public enum RankStarState
{
    Empty,
    EmptyGlowing,
    Arrow,
    Filled,
    LastFilled,
    FilledGlowing,
}

/// <summary>One slot of a <see cref="StarRowInteractive"/>.</summary>
public sealed class Star : StateTimelinedMonobehaviour<RankStarState>;
