/*
 * Names the choices by which HeroTabInformationView switches its sections, buttons, additions and
 * stars; the first member of each enum is its default value.
 */
namespace UI;

/// <summary>Enabled stars point at the next rating.</summary>
public enum HeroTabRatingStarsState
{
    Enabled,
    Disabled,
}

public enum HeroTabLevelAdditionalState
{
    Enabled,
    Disabled,
}

public enum HeroTabRatingAdditionalState
{
    Enabled,
    Disabled,
}

public enum HeroTabButtonsState
{
    CanOpen,
    CanUpgrade,
    MaxUpgrade,
}

public enum HeroTabRatingButtonState
{
    CanUpgrade,
    MaxUpgrade,
}

public enum HeroTabLevelButtonState
{
    CanUpgrade,
    MaxUpgrade,
}
