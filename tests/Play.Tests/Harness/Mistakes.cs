namespace Tests;

/// <summary>How the scripted player errs, on top of a reaction time of 0.2 to 0.4 seconds.</summary>
/// <param name="Dice">The player's own, so that its mistakes leave the game's rolls alone.</param>
/// <param name="DistractedShare">The share of the time, in spells of about a second, in which it notices no danger at all.</param>
/// <param name="Blur">How far off it may place what it does notice, in units.</param>
public sealed record Mistakes(Random Dice, float DistractedShare = 0.2f, float Blur = 0.6f);
