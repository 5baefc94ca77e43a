using Environment;

namespace Develop.BattleDebug;

/// <summary>The root of the debug panel.</summary>
public sealed class DebugView : Component
{
    private static Node? panel;

    static DebugView() => Statics.OnReset(() => panel = null);

    /// <summary>Creates the panel, once.</summary>
    public static void Setup(ConstantGameSettings settings)
    {
        if (!panel.IsAlive())
        {
            panel = settings.debugUI?.Instantiate();
            panel?.KeepAcrossScenes();
        }
    }
}
