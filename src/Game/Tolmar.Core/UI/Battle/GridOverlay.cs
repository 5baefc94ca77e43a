/*
 * Divides the floor of the node's box collider into cells and maps each cell's name to its centre.
 * OnCreate does this once, so the map and the sizes are of use only afterwards; RenderLabels draws
 * what the map holds.
 */
using Engine.Collision;
using Tools;

namespace UI;

/// <summary>Names the cells of a section's floor, "A0" upwards, for placing things by hand.</summary>
public sealed class GridOverlay : Component
{
    public float stepX = 1;
    public float stepZ = Constants.ZSizeMultiplicator;

    public Vector3 size { get; private set; }

    public Vector3 sizeScaled { get; private set; }

    public Vector3 center { get; private set; }

    public (int X, int Y) gridSize { get; private set; }

    public Dictionary<string, Vector3> pointsMap { get; } = [];

    public Bounds Bounds => new(center, size);

    /// <summary>Lays each cell's name on the floor.</summary>
    public Node RenderLabels()
    {
        const float scale = 0.01f;
        var grid = new Node("grid");
        foreach (var (name, point) in pointsMap)
        {
            // Turned by 90 degrees to lie flat, and raised by 0.01 to clear the floor.
            var label = new Node(name).With(new UiCanvas { Mode = UiCanvasMode.World }, new UiText { Text = name, FontSize = 25, Color = Color.Blue });
            grid.WithChildren(label.Placed(point.X, point.Y + 0.01f, point.Z).Turned(90, 0, 0).Scaled(scale));
        }

        grid.SetParent(Node);
        return grid;
    }

    protected override void OnCreate()
    {
        var box = Node.Require<BoxCollider>();
        (center, sizeScaled) = (box.Center, box.Bounds.Size);
        // Dividing by the node's scale gives the size in local units, which Bounds uses.
        size = sizeScaled / Node.LocalScale;
        gridSize = (Cells(sizeScaled.X, stepX), Cells(sizeScaled.Z, stepZ));
        var corner = (Node.Position + center - sizeScaled / 2 - Vector3.UnitX * Node.LocalPosition.X).Flat;
        for (var column = 0; column < gridSize.X; column++)
        {
            for (var row = 0; row < gridSize.Y; row++)
            {
                // The half step leads to the cell's middle: column 2 with a step of 1 lies 2.5
                // from the corner.
                pointsMap[Tools.Common.numberToAlpha(column, false) + row] = corner + new Vector3((column + 0.5f) * stepX, 0, (row + 0.5f) * stepZ);
            }
        }

        // A started cell counts in full, so 10.2 steps give 11, but the small allowance keeps
        // 10.0005 at 10.
        static int Cells(float length, float step) => Maths.CeilToInt(length / step - 0.001f);
    }
}
