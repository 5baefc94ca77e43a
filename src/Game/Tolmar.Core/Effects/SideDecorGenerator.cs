using Environment;

/// <summary>Clears the decor of a section's side, and fits the plane that fills the camera's margin beside it.</summary>
public sealed class SideDecorGenerator : Component
{
    private const float PlaneWidthDivisor = 19.9f;
    private const float PlaneDepth = 10;

    public bool GenerateSidePlane;
    public WallDecorGenerator[] WallGenerators = [];
    public PillarDecorGenerator[] PillarsGenerators = [];

    public enum WallScaleMode
    {
        OnlySideModels = 0,
        AllSide = 1,
    }

    public static void ClearChildren(Node? parent) => parent?.DestroyChildren();

    /// <summary>Both sides are treated alike, and nothing is placed from the two lists of generators.</summary>
    public void GenerateDecor(Node side, bool isRight)
    {
        ClearChildren(side.Find("Decor"));
        if (side.Find("Side Plane") is not { } plane)
        {
            return;
        }

        var template = Node.Require<SectionTemplate>();
        plane.Active = GenerateSidePlane && template.camSideOffset > 0;
        if (plane.Active)
        {
            plane.LocalScale = new Vector3(template.camSideOffset / PlaneWidthDivisor, 1, template.size.Y / PlaneDepth);
        }
    }

    public readonly record struct WallDecorGenerator(Node[] prefabs, float prefabLength, WallScaleMode scaleMode, Node[] subDecor,
        int subDecorEmptyChance);

    public readonly record struct PillarDecorGenerator(Node[] prefabs, float distanceBetween, Vector2 startEndOffset, Node[] subDecor,
        int subDecorEmptyChance);
}
