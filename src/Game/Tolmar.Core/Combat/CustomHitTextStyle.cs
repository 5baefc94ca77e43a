/*
 * Selects the look of a text floated over a fighter.
 */
namespace Combat;

public enum CustomHitTextStyle
{
    LikeDamage,
    LikeCritical,
    LikeMiss,
    LikeHeal,
    LikeText,
}
