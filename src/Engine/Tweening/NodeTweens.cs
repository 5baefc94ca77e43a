/*
 * Builds each tween from a getter and a setter on the object and passes that object to SetTarget,
 * so KillAll can find the tween and it ends when a destructible target is destroyed. A tween
 * registers itself when constructed, so callers need no start call. The getter runs only once the
 * delay is over, so chained settings still apply and movement before then counts.
 */
namespace Engine.Tweening;

/// <summary>Ready-made tweens of poses, colours and opacity.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, to, duration).SetTarget(node);

        public ValueTween<float> TweenX(float to, float duration) => Axis(node, 0, to, duration);

        public ValueTween<float> TweenY(float to, float duration) => Axis(node, 1, to, duration);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).SetTarget(node);

        public ValueTween<float> TweenLocalX(float to, float duration) => LocalAxis(node, 0, to, duration);

        public ValueTween<float> TweenLocalY(float to, float duration) => LocalAxis(node, 1, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).SetTarget(node);

        public ValueTween<Vector3> TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        /// <summary>Takes the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float duration) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, to, duration).SetTarget(node);

        /// <summary>Swings the scale by <paramref name="punch"/> and lets it settle where it was.</summary>
        public ValueTween<Vector3> PunchScale(Vector3 punch, float duration, int swings = 3) =>
            Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, swings).SetTarget(node);

        // Also reaches tweens of the node's components. With complete, endless tweens just stop
        // where they are.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    public static ValueTween<float> TweenAlpha(this IFadeable target, float to, float duration) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, to, duration).SetTarget(target);

    public static ValueTween<Color> TweenColor(this ITintable target, Color to, float duration) =>
        Tween.To(() => target.Color, value => target.Color = value, to, duration).SetTarget(target);

    /// <summary>
    /// Rereads the whole position at each step and replaces one element, so X and Y tweens can run
    /// side by side without undoing each other.
    /// </summary>
    private static ValueTween<float> Axis(Node node, int axis, float to, float duration) =>
        Tween.To(() => node.Position[axis], value => node.Position = node.Position.WithElement(axis, value), to, duration).SetTarget(node);

    private static ValueTween<float> LocalAxis(Node node, int axis, float to, float duration) =>
        Tween.To(() => node.LocalPosition[axis], value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), to, duration)
            .SetTarget(node);

    /// <summary>
    /// Passes punch as the end value, but the blend treats it as an offset from the starting value.
    /// The factor 1 - t fades the swing to nothing at t = 1. With 3 swings, t = 1/6 gives about
    /// 0.83 of punch and t = 0.5 gives -0.5. Linear ease keeps the swings evenly spaced.
    /// </summary>
    private static ValueTween<Vector3> Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int swings) =>
        new ValueTween<Vector3>(get, set, punch, duration, (rest, by, t) => rest + (by * MathF.Sin(t * swings * MathF.PI) * (1 - t)))
            .SetEase(Ease.Linear);
}
