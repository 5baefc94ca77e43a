/*
 * Resizes the floor, walls, camera box and exit of a section from the measurements in its
 * SectionTemplate. Sync does the whole job and calls SyncSectionWalls, which can also run alone
 * when only a neighbour's width has changed. Positions and sizes are computed afresh from the
 * template, and surplus exit pieces are removed before new ones are added, so repeated calls don't
 * pile up. Subclasses change the exit by overriding RebuildSectionWall.
 */
using Engine.Collision;
using Tools;

namespace Environment;

/// <summary>Fits an open-air section, whose parts are found by their names, and builds its exit from 2-unit pieces.</summary>
public class DefaultSectionTemplateScaler : SectionTemplateScaler
{
    protected const float RowDepth = Constants.ZSizeMultiplicator;
    protected const string GridTexture = "_GridTex";

    protected SectionTemplate Template => Node.Require<SectionTemplate>();

    protected Material? FloorMaterial => Part("Floor").Get<Visual>()?.Material;

    public override void Sync()
    {
        var (width, depth) = (Template.size.X, Template.size.Y);
        // Dividing by 10 suits a floor mesh that is 10 units across at scale 1.
        Part("Floor").LocalScale = new Vector3(width / 10, 1, depth / 10);
        // Passes the share of the floor that one column and one row take up.
        FloorMaterial?.SetVector("_Size", new Vector4(1 / width, RowDepth / depth, 0, 0));
        FloorMaterial?.SetTextureScale(GridTexture, new Vector2(width, depth / RowDepth) / 6 * Template.gridScale);
        FitSideWall(Part("Left Wall"), -1);
        FitSideWall(Part("Right Wall"), 1);
        var camRect = Part("CamRect").Require<BoxCollider>();
        camRect.Size = camRect.Size with { X = width, Z = depth };
        SyncSectionWalls();
        if (Node.Get<SideDecorGenerator>() is { } decor)
        {
            decor.GenerateDecor(Part("Left Wall"), isRight: false);
            decor.GenerateDecor(Part("Right Wall"), isRight: true);
        }
    }

    public override void SyncSectionWalls()
    {
        var size = Template.size;
        FitEndWalls("Top", Template.topWidth, 1);
        FitEndWalls("Bottom", Template.bottomWidth, -1);

        // The next section's entry wall may have taken this one's place.
        if (Node.Find("Section Wall") is { } wall)
        {
            // Centres the exit on the last row, half a row inside the far edge.
            wall.LocalPosition = wall.LocalPosition with { Z = size.Y / 2 - RowDepth / 2 };
            var box = wall.Require<BoxCollider>();
            box.Size = box.Size with { X = size.X + 2 };
            RebuildSectionWall(new Vector3(size.X, 0, size.Y), Template.topWidth, wall);
        }
    }

    public override Dictionary<string, Asset> CloneForPrefab()
    {
        var floor = Part("Floor").Require<Visual>();
        // Sync writes to the floor's material, so a template that shared it would restyle the
        // others too.
        floor.Material = floor.Material!.Copy();
        return new() { ["floor.mat"] = floor.Material };
    }

    public override void UpdateFloorData(Texture data) => FloorMaterial?.SetTexture("_Data", data);

    public virtual void RebuildSectionWall(Vector3 size, int connectWidth, Node sectionWall)
    {
        var piece = KeepFirstChild(sectionWall);
        // A width of 6 gives 3 pieces at -2, 0 and 2; a width of 11 gives 6 pieces from -5 to 5,
        // reaching half a unit past each side. With -1, for no neighbour, the count is 0 and the
        // remaining piece is hidden.
        var width = Math.Min(size.X, connectWidth);
        var count = Maths.CeilToInt(width / 2);
        var firstX = -width / 2 + (width % 2 == 1 ? 0.5f : 1);
        piece.Active = count > 0;
        for (var i = 0; i < count; i++)
        {
            (i == 0 ? piece : AddCopy(piece)).LocalPosition = new Vector3(firstX + 2 * i, 0, 0);
        }
    }

    /// <summary>
    /// Keeps the first child as the model for copies, so the parent must have at least one. The
    /// list is taken beforehand because destroying children changes the collection being walked.
    /// </summary>
    protected static Node KeepFirstChild(Node parent)
    {
        foreach (var child in parent.Children.Skip(1).ToList())
        {
            child.DestroyNow();
        }

        return parent.Children[0];
    }

    /// <summary>A sibling copy; works on templates as well as in a scene.</summary>
    protected static Node AddCopy(Node original)
    {
        var copy = original.Clone();
        copy.SetParent(original.Parent, keepWorldPose: false);
        return copy;
    }

    protected Node Part(string name) => Node.Find(name) ?? throw new InvalidOperationException($"Section template {Node.Name} has no \"{name}\"");

    private void FitSideWall(Node wall, int side)
    {
        var box = wall.Require<BoxCollider>();
        // Moves the wall out by half its own thickness, so its inner face meets the floor's edge:
        // at width 11 and thickness 1 the centre lies at 6.
        wall.LocalPosition = wall.LocalPosition with { X = side * (Template.size.X + wall.LocalScale.X) / 2 };
        box.Size = box.Size with { Z = Template.size.Y + 2 };
    }

    /// <summary>Closes an end altogether, or fills the step between this section and a wider or narrower neighbour.</summary>
    private void FitEndWalls(string end, int connectWidth, int direction)
    {
        var width = Template.size.X;
        // At width 11 with a neighbour of 7, each box is 3 long and centred 5 from the middle,
        // spanning 3.5 to 6.5 and leaving the 7-wide opening free. With no neighbour each is 7.5
        // long and centred at 2.75, so the two overlap by 2 in the middle.
        var length = connectWidth < 0 ? 2 + width / 2 : 1 + Math.Abs(width - connectWidth) / 2;
        var center = connectWidth < 0 ? width / 4 : (Math.Min(width, connectWidth) + length) / 2;
        Fit(Part(end + " Wall Left"), center);
        Fit(Part(end + " Wall Right"), -center);

        void Fit(Node wall, float x)
        {
            var box = wall.Require<BoxCollider>();
            wall.LocalPosition = wall.LocalPosition with { Z = direction * (Template.size.Y + wall.LocalScale.Z) / 2 };
            box.Size = box.Size with { X = length };
            box.Center = box.Center with { X = x };
        }
    }
}
