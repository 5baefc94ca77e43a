/*
 * Names the game account services that a cloud user can be unlinked from.
 */
namespace Platform;

public enum AccountProvider
{
    PlayGames,
    GameCenter,
}
