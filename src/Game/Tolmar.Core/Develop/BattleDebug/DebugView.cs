/*
 * Creates the debug UI on demand and keeps it across scene changes; a later Setup call makes a new
 * one only if the node is gone.
 */
using Environment;

namespace Develop.BattleDebug;

/// <summary>Holds the one debug UI of the process.</summary>
public static class DebugView
{
    private static Node? instance;

    static DebugView() => Statics.OnReset(() => instance = null);

    public static void Setup(ConstantGameSettings settings)
    {
        if (!instance.IsAlive())
        {
            instance = settings.debugUI?.Invoke().Instantiate();
            instance?.KeepAcrossScenes();
            // Wrapping a gate that is already wrapped would only add another layer.
            if (instance != null && UiInput.Gate is not DebugPointerGate)
            {
                UiInput.Gate = new DebugPointerGate(UiInput.Gate);
            }
        }
    }
}
