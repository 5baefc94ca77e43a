using System.Globalization;

namespace Minigames;

/// <summary>A number that floats in the world. Its node is placed and scaled in world units.</summary>
public sealed class WorldLabel : Component
{
    public UiCanvas Canvas = null!;
    public UiText Text = null!;

    public void Show(int number) => Text.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts to a number with a punch, in place of any count that is still running.</summary>
    /// <returns>The count and the punch.</returns>
    public Routine?[] Count(int from, int to, float countSeconds, float punchSeconds)
    {
        StopAllRoutines();
        Node.LocalScale = Vector3.One;
        return [StartRoutine(Tools.CountTo(from, to, Show, countSeconds)), StartRoutine(Tools.Scale.Punch(Node, new Vector3(0.3f), punchSeconds))];
    }
}
