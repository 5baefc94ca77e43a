namespace Enemy;

/// <summary>Tells the animator how many degrees the node turned in the last quarter second, without wrapping at 0.</summary>
public sealed class RotationSpeedAnimatorParameter : Component
{
    private const float Interval = 0.25f;

    public string parameterName = "RotationSpeed";

    private float previousAngle;
    private float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time >= Interval)
        {
            var angle = Node.EulerAngles.Y;
            Node.Require<Animator>().SetFloat(parameterName, angle - previousAngle);
            (time, previousAngle) = (0, angle);
        }
    }
}
