using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>The colours that stand for one quality.</summary>
public readonly record struct ColorSet(Quality quality, Color text, Color gradientStart, Color gradientEnd, Color background);
