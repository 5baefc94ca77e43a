namespace Tools;

public static class AnimatorExt
{
    /// <summary>In seconds; 0 when the animator has no motion of that name.</summary>
    public static float ClipLength(this Animator animator, string name) => animator.MotionLength(name);
}
