using System.Runtime;

namespace Engine;

/// <summary>
/// Lets the runtime compile, on other cores, the code that a part of the game runs first, as the last session recorded it. The
/// window's host names the folder for the recordings and begins with the start-up's; without a folder nothing is recorded.
/// </summary>
public static class CodeProfiles
{
    private static bool hasBegunScenario;

    static CodeProfiles() => Statics.OnReset(() => hasBegunScenario = false);

    /// <summary>
    /// Ends the start-up's recording and replays and records the scenario's. Only the first scenario of a run is recorded, so
    /// that its recording holds everything that came after it; later calls do nothing.
    /// </summary>
    public static void Begin(string scenario)
    {
        if (!hasBegunScenario)
        {
            hasBegunScenario = true;
            ProfileOptimization.StartProfile($"{scenario}.profile");
        }
    }
}
