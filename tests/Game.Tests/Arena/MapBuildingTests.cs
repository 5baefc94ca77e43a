/*
 * Tests four steps of arena construction on tiny inputs: fitting a section's walls to its
 * neighbour, meshing a border strip, choosing a water tile and reading a map from XML. Each test
 * builds its own nodes, corners, grid or text and asks for one result, so nothing is shared and
 * order does not matter.
 */
using Engine.Collision;
using Environment;
using Environment.Arena;
using MapEditor.v2;

namespace Tests.ArenaTests;

public sealed class MapBuildingTests
{
    /// <summary>
    /// Exit pieces stand 2 apart around zero, so width 13 gives six from -5 to 5 and width 7 gives
    /// four from -3 to 3. With width 7 the wall spans 3.5 to 6.5, starting at half that width.
    /// Width -1 must leave no piece active.
    /// </summary>
    [Theory]
    [InlineData(13, 2, 6.5f, new[] { -5f, -3, -1, 1, 3, 5 })]
    [InlineData(7, 3, 5, new[] { -3f, -1, 1, 3 })]
    [InlineData(-1, 7.5f, 2.75f, new float[0])]
    public void ASectionsFarEndFitsItsNeighbour(int nextWidth, float wallLength, float wallCenter, float[] pieces)
    {
        string[] parts = ["Top Wall Left", "Top Wall Right", "Bottom Wall Left", "Bottom Wall Right", "Section Wall"];
        var section = new Node().With(new SectionTemplate { topWidth = nextWidth }).WithChildren(parts.Select(name => new Node(name).With(new BoxCollider())));
        // Two children exist beforehand, so the first rows need more pieces than are there, while
        // the last needs both switched off.
        var exit = section.Find("Section Wall")!.WithChildren(new Node("Piece"), new Node("Left over"));

        section.Add<DefaultSectionTemplateScaler>().SyncSectionWalls();

        var wall = section.Find("Top Wall Left")!.Require<BoxCollider>();
        Assert.Equal((wallLength, wallCenter), (wall.Size.X, wall.Center.X));
        Assert.Equal(pieces, exit.Children.Where(piece => piece.Active).Select(piece => piece.LocalPosition.X));
    }

    /// <summary>
    /// Each segment has 4 vertices and 2 triangles. Length 93.06 is about 3.1 times thirty and
    /// gives 3 segments, hence 12 vertices and 6 triangles.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(93.06f, 3)]
    public void ABorderStripRepeatsAboutEveryThirtyUnitsAndOverlapsBothEnds(float length, int segments)
    {
        Vector3[] corners = [new(0, 0, 0), new(0, 0, length), new(11, 0, length), new(11, 0, 0)];

        var strip = MapGenerationUtils.sideConfigs.Single(piece => piece.name == "[Side left]").BuildMesh(corners);

        Assert.Equal((segments * 4, segments * 2), (strip.Vertices.Length, strip.TriangleCount));
        Assert.True(strip.Bounds.Min.IsNear(new Vector3(-7, 0, -0.08f)) && Math.Abs(strip.Bounds.Max.Z - length - 0.08f) < 0.001f);
    }

    [Theory]
    [InlineData("... .~. ...", 36)]
    [InlineData("~~~ ~~~ ~~~", 12)]
    [InlineData("~.~ ~~. ~.~", 35)]
    public void AWaterTileFollowsItsNeighboursAndIgnoresLoneCorners(string rows, int tile)
    {
        var grid = new List<MapItem>?[3, 3];
        // The spaces must go first, or the index would no longer give column and row. Index 3
        // becomes [0, 1], the left neighbour of the tested centre.
        foreach (var (index, mark) in rows.Replace(" ", "").Index())
        {
            grid[index % 3, index / 3] = mark == '~' ? [new MapItem(MapItemType.Water)] : null;
        }

        Assert.Equal(tile, WaterIndexCalculator.GetSpriteIndex(grid, MapItemType.Water, (1, 1), outsideX: false, outsideY: false));
    }

    [Fact]
    public void AnXmlMapKeepsItsKindsAndDefaults()
    {
        var map = ExportedMap.FromXML("""
            <Map Version="2"><Items>
              <Layer Name="a"><Size x="3" y="4"/><Items><MapObject id="7" wave="2"/></Items></Layer>
              <PoolLink Name="b" Count="2" PoolName="p"/><Prefab Name="c" PrefabName="d"/>
            </Items></Map>
            """);

        // Two readings could lose the same data and still be equal, so literal values are checked
        // as well. Level and LazerCount are absent from the text and show the defaults.
        var again = ExportedMap.FromXML(map.ToXML());

        Assert.Equal(map.Items, again.Items);
        Assert.True(again is { Version: 2, DefaultSize.X: 13 });
        Assert.True(again is { Items: [ExportedLayer { Items: [{ Wave: 2, Level: -1, LazerCount: 1 }] }, ExportedPoolLink, ExportedPrefab] });
    }
}
