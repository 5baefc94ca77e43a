/*
 * Tells EnvironmentSoundsManager which world's water to stop and whether to start it again.
 */
using Level;

namespace Environment.Sounds;

public sealed record SectionSoundMetadata(bool hasWater, WorldType worldType);
