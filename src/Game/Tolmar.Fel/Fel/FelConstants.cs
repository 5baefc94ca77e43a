namespace Tolmar.Fel.Runtime;

/// <summary>Layer masks, not layer numbers.</summary>
public static class FelConstants
{
    public const int DefaultLayer = 1;
    public const int FelOverlayLayer = 1 << 29;
    public const int FelBufferLayer = 1 << 30;
}
