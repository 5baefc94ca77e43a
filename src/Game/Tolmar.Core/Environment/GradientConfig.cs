/*
 * Pairs the start and end colour of a gradient as an immutable value, compared by content.
 */
namespace Environment;

public readonly record struct GradientConfig(Color startColor, Color endColor);
