/*
 * Collects the marked methods of the provider classes by reflection and registers them, then
 * registers the conditions from the game settings. Functions fill the first half of the progress
 * and conditions the second, with a frame's wait between the halves.
 */
using System.Reflection;
using Services.Conditions;
using Tolmar.Conditions;

namespace Services;

/// <summary>Fills the condition registry at start-up, a few conditions a frame so that the loading screen keeps drawing.</summary>
public static class ConditionsLoader
{
    private const int ConditionsPerFrame = 5;

    private static readonly Type[] Providers =
        [typeof(DefaultConditionProvider), typeof(PlayerStateConditionProvider), typeof(OnBattleConditionProvider)];

    public static async Task LoadAll(Action<float> progress)
    {
        // Only public static methods count, which leaves out private helpers. Sorting by metadata
        // token fixes the order, since reflection promises none.
        var functions = Providers
            .SelectMany(provider => provider.GetMethods(BindingFlags.Public | BindingFlags.Static).OrderBy(method => method.MetadataToken))
            .Where(method => method.IsDefined(typeof(ConditionFunctionAttribute)))
            .ToList();
        foreach (var (index, function) in functions.Index())
        {
            // The float factor comes first, so nothing is lost to integer division: the first of
            // 16 functions reports 0.03125, the last 0.5.
            progress(0.5f * (index + 1) / functions.Count);
            Runtime.ConditionModule.RegisterFn(function.Name, function);
        }

        await Frames.Next();
        var conditions = Runtime.GameSettings.data.conditions;
        foreach (var (index, condition) in conditions.Index())
        {
            progress(0.5f + 0.5f * (index + 1) / conditions.Length);
            Register(condition.name, condition.value);
            if ((index + 1) % ConditionsPerFrame == 0)
            {
                await Frames.Next();
            }
        }

        progress(1);
    }

    /// <summary>
    /// A condition that fails to register is logged with its name, and the remaining ones still
    /// load.
    /// </summary>
    private static void Register(string name, string code)
    {
        try
        {
            Runtime.ConditionModule.Register(name, code);
        }
        catch (Exception failure)
        {
            Log.Exception(new InvalidOperationException($"Condition check failed {name}: {failure.Message}", failure));
        }
    }
}
