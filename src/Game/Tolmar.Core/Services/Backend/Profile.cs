/*
 * Holds a player's profile, as ProfileApi copies it from the reply.
 */
namespace Services;

public readonly record struct Profile(string? id, string? publicName, int league);
