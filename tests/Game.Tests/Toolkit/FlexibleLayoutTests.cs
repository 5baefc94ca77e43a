/*
 * Checks how grids and rows size and place their children, and how list helpers rebuild nodes from
 * data. A test describes a node tree, shows a copy through the fixture and reads the results from
 * that copy. Tests that change the tree afterwards step the host again before they look.
 */
using Content.Kit;
using Tolmar.UI.LayoutUtils;
using UI;
using UI.DynamicGrid.DynamicGrid;
using UI.UITools;
using FitType = UI.UITools.FlexibleGridLayoutGroup.FitType;

namespace Tests.ToolkitTests;

public sealed class FlexibleLayoutTests : ToolkitFixture
{
    /// <summary>
    /// With no children, only the padding is left of the 400: 10 above and 10 below, even with rows
    /// = 2.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform)]
    [InlineData(FitType.Width)]
    [InlineData(FitType.Height)]
    [InlineData(FitType.FixedRows)]
    public void AGridWithoutChildrenShrinksToItsPadding(FitType fit)
    {
        var grid = Grid(0, new FlexibleGridLayoutGroup { fitType = fit, rows = 2, fitX = true, forceRatio = 1, Padding = new UiPadding(10) });

        Assert.Equal(20, grid.Rect.Height);
    }

    /// <summary>
    /// Positions count from the centre of the 400 by 400 area: a 100-wide cell at the left edge
    /// lies at -200 + 50 = -150.
    /// </summary>
    [Theory]
    [InlineData(UiAlign.UpperLeft, 150)]
    [InlineData(UiAlign.MiddleLeft, 0)]
    [InlineData(UiAlign.LowerLeft, -150)]
    public void AGridPutsItsContentWhereTheAlignmentSays(UiAlign align, float y)
    {
        var grid = Grid(1, new FlexibleGridLayoutGroup { cellSize = new Vector2(100), ChildAlign = align });

        Assert.Equal(new Vector3(-150, y, 0), grid.Node.Children[0].LocalPosition);
    }

    [Fact]
    public void AnIncompleteLastRowIsCentred()
    {
        var grid = Grid(7, new FlexibleGridLayoutGroup
        {
            fitType = FitType.FixedColumns,
            columns = 3,
            cellSize = new Vector2(100),
            spacing = new Vector2(10),
            breakVertical = true,
            ChildAlign = UiAlign.MiddleCenter,
        });

        // Rows of 3, 3 and 1 lie 100 + 10 apart around the centre, so the lone seventh child lands
        // at y = -110 and x = 0.
        Assert.Equal(3, grid.rows);
        Assert.Equal(new Vector3(0, -110, 0), grid.Node.Children[6].LocalPosition);
    }

    [Fact]
    public void AFlexibleRowSharesWhatItsFixedChildrenLeave()
    {
        var marked = Ui.Area(90, 10).With(new FixedWidthHeightLayoutMarker { fixedWidth = true });
        var row =
            Show<UiLayout>(Ui.Area(400, 50, marked, Ui.Area(1, 1), Ui.Area(1, 1)).With(new FlexibleHorizontalLayoutGroup { spacing = 10 }));

        // Spacing is taken off once per child, not once per gap: (400 - 90 - 3 × 10) / 2 = 140.
        Assert.Equal([new(90, 10), new(140, 50), new(140, 50)], row.Node.Children.Select(child => child.Rect.Size));
    }

    [Fact]
    public void ADynamicGridPadsItsLastRow()
    {
        var grid = Show<DynamicGrid>(Ui.Area(500, 500).With(
            new FlexibleGridLayoutGroup { fitType = FitType.FixedColumns },
            new DynamicGrid { prefPlaceholder = Ui.Area(1, 1).Named("-") }));
        var counts = new List<int>();
        for (var i = 0; i < 11; i++)
        {
            grid.AddChild(Ui.Area(1, 1));
            Host.Step();
            counts.Add(grid.Node.Children.Count(child => child.Name == "-"));
        }

        // Rows hold five, so the first child brings four placeholders, the fifth none, and the
        // sixth starts over.
        Assert.Equal([4, 3, 2, 1, 0, 4, 3, 2, 1, 0, 4], counts);
    }

    [Fact]
    public void RebuildingByKeyReusesDropsAndOrders()
    {
        var list = Show<UiRect>(Ui.Area(1, 1, new Node("A"), new Node("C"))).Node;
        var (a, updated) = (list.Children[0], new List<string>());

        // A keeps its node, C goes, and B is spawned. The update callback runs only for the reused
        // A, so the spawn callback must finish B itself.
        ListLayoutUtils.Rebuild(["B", "A"], list, key => key, child => child.Name, key => Node.Spawn(key, list), (_, key) => updated.Add(key));
        Host.Step();

        Assert.Equal(["B", "A"], list.Children.Select(child => child.Name));
        Assert.Same(a, list.Children[1]);
        Assert.Equal(["A"], updated);
    }

    [Fact]
    public void RebuildingRowsTrimsTheSurplus()
    {
        var list = Show<UiRect>(Ui.Area(1, 1, Enumerable.Range(0, 4).Select(_ => Ui.Area(1, 1, new Node(), new Node(), new Node())))).Node;

        // Seven items need three rows of three, so the fourth row and two cells of the third go.
        ListLayoutUtils.RebuildWithRows(
            [.. "abcdefg"], list, 3, () =>
                Node.Spawn("Row", list), (item, row) => Node.Spawn($"{item}", row), (node, item) => node.Name = $"{item}");
        Host.Step();

        Assert.Equal(["abc", "def", "g"], list.Children.Select(row => string.Concat(row.Children.Select(item => item.Name))));
    }

    [Fact]
    public void CardRectanglesHangUnderTheOpenedCard()
    {
        var layout = new CustomGridLayout<int>(1000, [1, 2, 3]);

        // The numbers fit a centre and a size: 766.25 + 467.5 / 2 = 1000, the full width.
        Assert.Equal(new Vector4(766.25f, -1831.25f, 467.5f, 467.5f), layout.Rects[^1]);
        Assert.Equal((5, 2260f, 1765f), (layout.Rects.Length, layout.TotalHeight, layout.OpenedCardTotalHeight));
    }

    /// <summary>
    /// Returns the component of the shown copy, not the one passed in.
    /// </summary>
    private FlexibleGridLayoutGroup Grid(int children, FlexibleGridLayoutGroup grid) =>
        Show<FlexibleGridLayoutGroup>(Ui.Area(400, 400, Enumerable.Range(0, children).Select(_ => Ui.Area(1, 1))).With(grid));
}
