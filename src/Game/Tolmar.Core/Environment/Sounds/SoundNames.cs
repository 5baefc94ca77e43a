/*
 * Holds the group and value names that the sound modules pass to AudioSystem as plain strings.
 * They have to match the sound bank letter for letter, unusual spellings included, since the
 * compiler cannot check them.
 */
using Level;

namespace Environment.Sounds;

/// <summary>The switches and states that the sound layer sets and the sound bank reacts to.</summary>
public static class SoundNames
{
    public const string World = "current_world";

    public const string Phase = "gameplay_phase";
    public const string Exploration = "exploration";
    public const string BossFight = "boss_fight";

    public const string Debuff = "player_debaff";
    public const string Poisoned = "acid";
    public const string Burning = "fire";
    public const string Chilled = "ice";
    public const string NoDebuff = "no_debaff";

    public const string Life = "player_life";
    public const string Alive = "player_alive";
    public const string Dead = "player_dead";

    public const string Overlay = "STATE_window_overlay";
    public const string OverlayOn = "STATE_window_overlay_on";
    public const string OverlayOff = "STATE_window_overlay_off";

    /// <summary>
    /// Invariant casing gives the same name under any device language. Renaming a WorldType member
    /// changes the value sent.
    /// </summary>
    public static string Of(WorldType world) => world.ToString().ToLowerInvariant();
}
