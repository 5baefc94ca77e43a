/*
 * Picks the design tables from three texts in order of priority: the A/B test's, the game
 * settings' and the built-in resource. Overrides from the A/B module are then written into the
 * chosen tables, and the result is shared by later callers until the statics are reset.
 */
using Services;

/// <summary>Loads the design tables once, from the first source that parses, and keeps them.</summary>
public static class BalanceDataProvider
{
    /// <summary>
    /// Null means not loaded yet. If no source parses it stays null, and the next call tries them
    /// all again.
    /// </summary>
    private static BalanceData? loaded;

    static BalanceDataProvider() => Statics.OnReset(() => loaded = null);

    public static BalanceData? LoadBalanceData()
    {
        if (loaded is not null)
        {
            return loaded;
        }

        BalanceData? result = null;
        // The array fetches all three texts before the first is parsed; its order sets the
        // priority.
        string?[] sources = [ABProviderModule.GetBalanceData(), SettingsText(), RawDataProvider.GetRawBalanceData()];
        foreach (var text in sources)
        {
            if (TryPaseConfig(ref result, text))
            {
                break;
            }
        }

        // Runs before the result is stored, so the cached tables already contain the overrides.
        OverrideLoadedData(result, ABProviderModule.GetOverrideBalanceData());
        return loaded = result;
    }

    /// <summary>
    /// Assigns balanceData only after a successful parse, so a failure leaves the caller's value
    /// untouched. Only a FormatException counts as unreadable text; others pass through.
    /// </summary>
    public static bool TryPaseConfig(ref BalanceData? balanceData, string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            // Text that parses to null is turned into a FormatException, so the next source gets
            // its turn.
            balanceData = DataReader.Deserialize<BalanceData>(text) ?? throw new FormatException("The design tables are null");
            return true;
        }
        catch (FormatException error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>Applies the overrides in order and stops at the first that fails.</summary>
    public static void OverrideLoadedData(BalanceData? balanceData, string? overrides)
    {
        if (string.IsNullOrEmpty(overrides))
        {
            return;
        }

        try
        {
            // Changes made before a failure stay: if the third of five fails, the first two remain
            // and the last two are skipped.
            foreach (var element in DataReader.Deserialize<OverrideBalanceData>(overrides).elements)
            {
                element.Apply(balanceData);
            }
        }
        catch (Exception error)
        {
            Log.Info("Cant parse: " + error);
        }
    }

    private static string? SettingsText()
    {
        try
        {
            return Runtime.GameSettings.data.balanceDataRaw;
        }
        catch (Exception)
        {
            // The first load runs before the runtime services exist.
            return null;
        }
    }
}
