/// <summary>Whether a hero-run battle may start, and if not, why.</summary>
public readonly record struct GoBattleResult(GoBattleError Error)
{
    public bool IsSuccess => Error == GoBattleError.None;
}

public enum GoBattleError
{
    None,
    NoEnergy,
    SelectedHeroUnavailable,
    EventNotActive,
}
