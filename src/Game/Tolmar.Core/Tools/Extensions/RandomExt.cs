/*
 * Scales NextDouble onto a span: from 2 to 6, a draw of 0.25 gives 3.
 */
namespace Tools;

public static class RandomExt
{
    public static float Range(this Random random, float minValue, float maxValue) =>
        (float)(minValue + ((maxValue - minValue) * random.NextDouble()));
}
