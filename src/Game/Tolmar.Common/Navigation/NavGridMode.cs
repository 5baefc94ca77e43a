namespace Tolmar.Common;

/// <summary>The steps that a grid search may take.</summary>
public enum NavGridMode
{
    /// <summary>To all eight neighbours.</summary>
    Default,
    Diagonal,
    Side,
}
