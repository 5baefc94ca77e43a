/*
 * Builds on the default fitting, then doubles the floor's grid texture scale, moves the door and
 * lines both sides with copied segments.
 */
namespace Environment;

/// <summary>Fits an indoor section, which brings its own side walls and a ready-made door.</summary>
public sealed class TavernSectionTemplateScaler : DefaultSectionTemplateScaler
{
    private const float SegmentDepth = 15;

    public override void Sync()
    {
        base.Sync();
        // This and the door's shift below adjust values that base.Sync has just set afresh, so
        // they must follow it and don't add up over repeated calls.
        FloorMaterial?.SetTextureScale(GridTexture, FloorMaterial.GetTextureScale(GridTexture) * 2);
        Part("Section Wall").LocalPosition += new Vector3(0, 0, RowDepth / 2);
        BuildSide("Left Side", -Template.size.X / 2);
        BuildSide("Right Side", Template.size.X / 2);
    }

    public override void SyncSectionWalls()
    {
        base.SyncSectionWalls();
        Part("Start Side").Placed(0, 0, -Template.size.Y / 2).Active = Template.bottomWidth < 0;
        Part("Finish Side").Placed(0, 0, Template.size.Y / 2).Active = Template.topWidth < 0;
    }

    public override void RebuildSectionWall(Vector3 size, int connectWidth, Node sectionWall) => sectionWall.Active = connectWidth >= 0;

    private void BuildSide(string name, float x)
    {
        if (Node.Find(name)?.Placed(x, 0, 0) is not { Children.Count: > 0 } side)
        {
            return;
        }

        var segment = KeepFirstChild(side);
        // A depth of 50 needs 4 segments, less 2 makes 2 extra: they stand at 0, 15 and 30, and
        // moving the side to -15 centres the row.
        var extra = Math.Max(0, Maths.CeilToInt(Template.size.Y / SegmentDepth) - 2);
        for (var i = 1; i <= extra; i++)
        {
            AddCopy(segment).LocalPosition = segment.LocalPosition with { Z = SegmentDepth * i };
        }

        side.Placed(x, 0, -SegmentDepth * extra / 2);
    }
}
