/*
 * Scores the cards on offer and returns the best, or null when there is only one reel or a card
 * cannot be reached. Choose asks Worth about each card, and Worth uses Shows to recognise it by
 * its icon.
 */
using Content.Abilities;
using UI.AbilityWheel;

namespace Tests.Campaign;

/// <summary>Picks abilities as a player does who has read the cards: damage first, healing when hurt, and now and then on a whim.</summary>
public sealed class AbilityTaste(Play game, Random dice)
{
    /// <summary>
    /// Adds from 0 to just under 1.5, so a Good card at 2 can beat a Favourite at 3, but a plain
    /// card at 1 cannot.
    /// </summary>
    private const float Whim = 1.5f;

    private static readonly string[] Favourites =
    [
        "Multishot", "TwinShot", "AttackBoost", "AttackSpeed", "Ricochet", "PowerShot", "BlastShot", "MeteorShot",
        "StormCloud", "ExtraLife",
    ];

    private static readonly string[] Good =
    [
        "DiagonalShot", "CritMaster", "HealthBoost", "FireShot", "PoisonShot", "ShockShot", "SeekerWisps", "SoulTether", "StickyBomb",
        "ShieldGuard", "Dodge", "IronSkin", "Bloodthirst", "GiantSlayer", "Frenzy", "ThunderStomp",
    ];

    public ChoiceSkillView? Choose(List<ChoiceSkillView> reachable)
    {
        // A lone card costs an ad.
        var reels = Scenes.Find<ChoiceAbilityController>()!.columns;
        var offered = reels.ConvertAll(reel => reel.Elements[^1].view);
        return reels.Count > 1 && offered.TrueForAll(reachable.Contains)
            ? offered.MaxBy(card => Worth(card) + dice.NextSingle() * Whim)
            : null;
    }

    private static bool Shows(ChoiceSkillView card, params string[] ids) => ids.Any(id => AbilityContent.Find(id).icon == card.Icon);

    private float Worth(ChoiceSkillView card)
    {
        // The cast makes this a fraction. At half health Heal is worth 0.5 * 6 = 3, level with a
        // Favourite, and at full health 0.
        var missingHealth = 1 - (float)game.Hero.Stats.CurrentStats.health / game.Hero.Stats.DefaultStats.health;
        return Shows(card, "Heal") ? missingHealth * 6 : Shows(card, Favourites) ? 3 : Shows(card, Good) ? 2 : 1;
    }
}
