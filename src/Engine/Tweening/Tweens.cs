/*
 * Holds the tweens that constructors add, and on each Step drops finished ones and advances the
 * rest.
 */
namespace Engine.Tweening;

/// <summary>Steps the running tweens. One whose setter throws is logged and killed.</summary>
internal static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => Statics.OnReset(Running.Clear);

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Kill(object target, bool complete)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            // Steps of a sequence are left to the sequence, which kills them itself.
            if (!tween.IsNested && (tween.Target == target || (tween.Target as Component)?.Node == target))
            {
                tween.Kill(complete);
            }
        }
    }

    public static void Step()
    {
        // Tweens join a sequence only after registering, so they are dropped here to keep them
        // from advancing twice.
        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
        // Tweens added by callbacks land beyond count and wait for the next step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Tween of {Running[i].Target}");
                Running[i].Kill();
            }
        }
    }
}
