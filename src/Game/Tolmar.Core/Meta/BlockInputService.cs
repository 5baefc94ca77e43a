using Tolmar.Common;

/// <summary>Limits pointer input to marked UI elements. Blocks do not nest: any handle's disposal unblocks everything.</summary>
public static class BlockInputService
{
    private static readonly List<UIMarker?> m_currentAllowedMarkers = [];

    static BlockInputService() => Statics.OnReset(m_currentAllowedMarkers.Clear);

    public static bool safeBlock
    {
        set => CustomStandaloneInputModule.SafeBlockInput = value;
    }

    /// <param name="safe">Lets input through after all while none of the allowed markers can be reached.</param>
    public static IDisposable BlockInput(bool safe, params UIMarker?[] allowed)
    {
        UnblockInput(false);

        // An empty entry matches no marker, so it blocks everything.
        m_currentAllowedMarkers.AddRange(allowed.Length > 0 ? allowed : [null]);
        safeBlock = safe;
        return new Unsubcriber(() => UnblockInput(true));
    }

    public static void UnblockInput(bool full)
    {
        m_currentAllowedMarkers.Clear();
        CustomStandaloneInputModule.RecieverList = m_currentAllowedMarkers;
        if (full)
        {
            safeBlock = true;
        }
    }
}
