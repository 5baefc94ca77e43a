namespace Tests.Campaign;

/// <summary>One try at a world.</summary>
/// <param name="World">From 1.</param>
/// <param name="Room">The last one entered; the start room is 1.</param>
/// <param name="Health">The hero's on entering, as is <paramref name="Damage"/> a second.</param>
/// <param name="BossSeconds">Spent in the last room.</param>
/// <param name="Hurt">The share of the hero's health that each enemy attack or hazard took.</param>
public sealed record Attempt(
    int World,
    bool Won,
    int Room,
    float Minutes,
    float BossSeconds,
    int HeroLevel,
    int Health,
    int Damage,
    List<string> Abilities,
    Dictionary<string, float> Hurt);
