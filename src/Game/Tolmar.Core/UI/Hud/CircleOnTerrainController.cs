/*
 * Keeps the ground circles in one static table that maps ids to them, so controllers share both
 * the ids and the circles. AddCircle hands out an id, and callers steer the circle by it until
 * RemoveCircle. SetFill and SetCenter only write fields, which FilledCircle applies in its own
 * frame step.
 */
namespace UI;

/// <summary>The warning circles that abilities draw on the ground. An id that is not registered is ignored.</summary>
public sealed class CircleOnTerrainController : Component
{
    private const float SmallestFill = 0.1f;

    private static readonly Dictionary<int, FilledCircle> circles = [];
    private static int counter;

    public FilledCircle prefCircle = null!;

    static CircleOnTerrainController() => Statics.OnReset(() =>
    {
        circles.Clear();
        counter = 0;
    });

    public int AddCircle(Vector3 position, float radius, bool inside)
    {
        var circle = circles[++counter] = prefCircle.Instantiate();
        (circle.id, circle.inside, circle.center, circle.radius, circle.fill) = (counter, inside, position, radius * 1.1f, SmallestFill);
        circle.Follow();
        return counter;
    }

    public void SetFill(int id, float value) => circles.GetValueOrDefault(id)?.fill = MathF.Max(SmallestFill, value);

    public void SetCenter(int id, Vector3 position) => circles.GetValueOrDefault(id)?.center = position;

    public void RemoveCircle(int id)
    {
        if (circles.Remove(id, out var circle))
        {
            circle.Node.Destroy();
        }
    }

    /// <summary>
    /// Called from the circle's OnDestroy, so a circle that goes down with its parent leaves the
    /// table too.
    /// </summary>
    internal static void Forget(int id) => circles.Remove(id);
}
