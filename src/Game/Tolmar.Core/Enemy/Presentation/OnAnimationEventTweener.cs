namespace Enemy;

/// <summary>Lets animation events raise or lower the node. All three events move it along Y.</summary>
public sealed class OnAnimationEventTweener : Component
{
    public float target;
    public float time;

    public void OnTweenX() => OnTweenY();

    public void OnTweenY() => Node.TweenLocalY(target, time);

    public void OnTweenZ() => OnTweenY();
}
