using System.Collections;

namespace UI;

public static class AnimationPack
{
    private const int MaxSteps = 10;

    /// <summary>A routine that counts to a number in at most ten steps of real time.</summary>
    public static IEnumerator CountTo(int from, int target, Action<int> setter, float duration)
    {
        var iterations = Math.Min(MaxSteps, Math.Abs(target - from));
        for (var i = 0; i < iterations; i++)
        {
            setter((int)Maths.Lerp(from, target, (float)i / iterations));
            yield return Wait.RealSeconds(duration / iterations);
        }

        setter(target);
    }
}
