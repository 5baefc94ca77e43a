using Tolmar.Common;

namespace Tools;

/// <summary>The game's one request for haptic feedback. Haptics are switched off in this build, so requests end here.</summary>
public sealed class Haptic : Component
{
    public static bool HapticSupported() => false;

    public static void Hap(HapticTypes type)
    {
    }

    public void FireHaptic(HapticTypes type) => Hap(type);
}
