/*
 * Gives the minigames their shared routines for framing towers, fading, counting, scaling, moving
 * and haptics. The timed changes, except CountTo, go through Progress, which turns a clock and a
 * duration into a share from 0 to 1; the callers use it to interpolate from the value found at the
 * start. They are iterators, so nothing is read or changed until a component runs them. DOFloat,
 * ToColor, To and ToLocal start the routine on the given context themselves, while the others
 * return it to the caller.
 */
using System.Collections;
using Minigames.VuzazireTowers;

namespace Minigames;

/// <summary>The minigames' small routines. Moves and changes of scale run on game time, everything else on real time.</summary>
public static partial class Tools
{
    private const int MostCountSteps = 10;
    private const int FramedRooms = 3;

    public enum ExpandType
    {
        Default,
        DoubleTower,
    }

    /// <summary>The box around all rooms of an object.</summary>
    public static Bounds GetBoundsWithChildren(Node owner, ExpandType type) => Expand(Around(owner.GetAllInChildren<TowerRoom>()), type);

    /// <summary>The box around the first three rooms of each object.</summary>
    public static Bounds GetBoundsWithChildren(Node[] owners, ExpandType type) =>
        Expand(Around([.. owners.SelectMany(owner => owner.GetAllInChildren<TowerRoom>().Take(FramedRooms))]), type);

    /// <summary>
    /// Scales the size only: a side of 10 becomes 5.5 by default and 7 for a double tower, so
    /// despite the name the box gets smaller.
    /// </summary>
    public static Bounds Expand(Bounds bounds, ExpandType type) => bounds with
    {
        Size = bounds.Size * type switch
        {
            ExpandType.Default => 0.55f,
            ExpandType.DoubleTower => 0.7f,
            _ => throw new InvalidOperationException(),
        },
    };

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static IEnumerator Fade(UiGroup group, float alpha, float duration)
    {
        return Common.ToValueRoutine(() => group.Alpha, Write, alpha, duration);

        void Write(float value)
        {
            // The group may be destroyed while the fade runs; the remaining steps then write
            // nothing.
            if (group.IsAlive())
            {
                group.Alpha = value;
            }
        }
    }

    /// <summary>
    /// Takes at most ten steps, and fewer for a small difference so that no number shows twice.
    /// From 0 to 25 it sets 0, 2, 5, 7, 10, 12, 15, 17, 20 and 22, then 25. Equal numbers give no
    /// steps, so nothing is divided by zero and the target is set once.
    /// </summary>
    public static IEnumerator CountTo(int from, int target, Action<int> setter, float duration)
    {
        var steps = Math.Min(MostCountSteps, Math.Abs(target - from));
        for (var i = 0; i < steps; i++)
        {
            setter((int)(from + (target - from) * (float)i / steps));
            yield return Wait.RealSeconds(duration / steps);
        }

        setter(target);
        yield return null;
    }

    /// <summary>
    /// The first room starts the box even if its shine is disabled; later rooms count only with an
    /// enabled one. Without rooms the box is the default one.
    /// </summary>
    private static Bounds Around(List<TowerRoom> rooms) => rooms.Count == 0
        ? default
        : rooms.Skip(1).Where(room => room.Shine.Enabled).Aggregate(rooms[0].Shine.Bounds, (box, room) => box.Including(room.Shine.Bounds));

    /// <summary>Reports a share from 0 to 1 once a frame. The time is tested a frame late, so the last report is always exactly 1.</summary>
    private static IEnumerator Progress(Func<float> clock, float duration, Action<float> apply)
    {
        var start = clock();
        // With a duration of 0.2 and frames at 0.15 and 0.25, the shares are 0.75 and then 1, and
        // the loop ends after that. A duration of zero reports nothing at all.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed = clock() - start;
            apply(MathF.Min(1, elapsed / duration));
            yield return null;
        }
    }

    private static float GameTime() => Time.Elapsed;

    private static float RealTime() => Time.RealElapsed;

    /// <summary>Haptics are the main game's: these call what it put into the run data.</summary>
    public static class Haptic
    {
        public static void HapLight() => Fire(Run.MinigameRunData.HapticImplementation.HapticLight);

        public static void HapSuccess() => Fire(Run.MinigameRunData.HapticImplementation.HapticSuccess);

        public static void HapHard() => Fire(Run.MinigameRunData.HapticImplementation.HapticHard);

        private static void Fire(Action? haptic)
        {
            // The setting is read at each call, so a change takes effect at once. A missing
            // delegate is skipped.
            if (Run.MinigameRunData.MediaSettings.IsHapticOn)
            {
                haptic?.Invoke();
            }
        }
    }

    public static class Scale
    {
        /// <summary>Swells and returns to the scale that it found.</summary>
        public static IEnumerator Punch(Node node, Vector3 punch, float duration, Action? callback = null)
        {
            // Read when the routine starts, so the node should be at its resting scale then. From
            // 1 with a punch of 0.2 over 0.4 seconds, it grows to 1.2 in 0.2 seconds and shrinks
            // back in the same time.
            var rest = node.LocalScale;
            yield return ScaleTo(node, rest + punch, duration / 2);
            yield return ScaleTo(node, rest, duration / 2, callback);
        }

        public static IEnumerator ScaleTo(Node node, Vector3 target, float duration, Action? callback = null)
        {
            var start = node.LocalScale;
            yield return Progress(GameTime, duration, share => node.LocalScale = Vector3.Lerp(start, target, share));
            callback?.Invoke();
        }
    }

    public static class Common
    {
        public static void DOFloat(Component context, Func<float> getter, Action<float> setter, float target, float duration) =>
            context.StartRoutine(ToValueRoutine(getter, setter, target, duration));

        public static void ToColor(Component context, Func<Color> getter, Action<Color> setter, Color target, float duration) =>
            context.StartRoutine(ToColorRoutine(getter, setter, target, duration));

        public static IEnumerator ToValueRoutine(Func<float> getter, Action<float> setter, float target, float duration)
        {
            // Read at the routine's first step, not when the routine is created.
            var start = getter();
            yield return Progress(RealTime, duration, share => setter(float.Lerp(start, target, share)));
        }

        public static IEnumerator ToColorRoutine(Func<Color> getter, Action<Color> setter, Color target, float duration)
        {
            var start = getter();
            yield return Progress(RealTime, duration, share => setter(Color.Lerp(start, target, share)));
        }
    }

    public static class Move
    {
        public static void To(Component context, Node node, Vector3 target, float duration, Action? callback = null) =>
            context.StartRoutine(MoveRoutime(node, target, duration, callback, isLocal: false));

        public static void ToLocal(Component context, Node node, Vector3 target, float duration, Action? callback = null) =>
            context.StartRoutine(MoveRoutime(node, target, duration, callback, isLocal: true));

        public static IEnumerator MoveRoutime(Node node, Vector3 target, float duration, Action? callback, bool isLocal)
        {
            var start = isLocal ? node.LocalPosition : node.Position;
            Action<Vector3> place = isLocal ? point => node.LocalPosition = point : point => node.Position = point;
            yield return Progress(GameTime, duration, share => place(Vector3.Lerp(start, target, share)));
            // Covers a duration of zero, for which Progress reports nothing, so the node has
            // arrived before the callback runs.
            place(target);
            callback?.Invoke();
        }
    }
}
