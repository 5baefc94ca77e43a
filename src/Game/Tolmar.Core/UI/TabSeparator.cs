namespace UI;

/// <summary>The line at the left edge of a tab.</summary>
public sealed class TabSeparator : UiComponent
{
    private int prevTargetPosition;

    public void AnimateSeparatorPosition(float targetPosition)
    {
        if (Maths.FloorToInt(targetPosition) != prevTargetPosition)
        {
            prevTargetPosition = Maths.FloorToInt(targetPosition);
            Node.LocalPosition = new Vector3(targetPosition, Node.LocalPosition.Y, 0);
        }
    }
}
