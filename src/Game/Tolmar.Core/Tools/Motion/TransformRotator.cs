namespace Tools;

/// <summary>Spins its node about one axis. The angle follows the clock, so rotators of one speed stay in phase.</summary>
public class TransformRotator : Component
{
    public bool isEnabled = true;
    public bool useUnscaledTime;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public RotationAxis rotationAxis = RotationAxis.y;

    /// <summary>Keeps the node's own angles on the other two axes, in place of the three below.</summary>
    public bool useOriginalAngles;

    public bool useLocalSpace;
    public float xAngle = 90;
    public float zAngle;
    public float yAngle;

    public enum RotationAxis
    {
        x,
        y,
        z,
    }

    protected override void OnFrame()
    {
        if (!isEnabled)
        {
            return;
        }

        var angles = !useOriginalAngles ? new Vector3(xAngle, yAngle, zAngle) : useLocalSpace ? Node.LocalEulerAngles : Node.EulerAngles;
        angles[(int)rotationAxis] = Maths.Repeat((useUnscaledTime ? Time.RealElapsed : Time.Elapsed) * rotationSpeed, 360);
        if (useLocalSpace)
        {
            Node.LocalEulerAngles = angles;
        }
        else
        {
            Node.EulerAngles = angles;
        }
    }
}
