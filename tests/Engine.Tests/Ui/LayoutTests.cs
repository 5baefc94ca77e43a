/*
 * Checks anchors, stacks, grids and fitters by building small node trees under the fixture's
 * canvas and comparing the result with places worked out from the sizes. A test changes nodes,
 * lets Host.Step lay them out and then reads them; only the anchor test reads its area without a
 * step.
 */
using Engine;
using Engine.Ui;

namespace Tests.UiTests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void AnchorsFollowTheParentAndSurviveInstantiation()
    {
        var template = new Node();
        template.Rect.AnchorMin = new Vector2(0, 1);
        template.Rect.AnchorMax = Vector2.One;
        template.Rect.SetOffsets(new Vector2(10, -60), new Vector2(-30, 0));
        var parent = Child(Canvas, 200, 200);

        var bar = template.Instantiate(parent).Rect;
        parent.Rect.Size = new Vector2(400, 600);

        // The parent now reaches 200 to each side of the centre and 300 above it. The left edge is
        // -200 + 10 = -190, the right edge 200 - 30 = 170, hence 360 wide; the lower edge is 300 -
        // 60 = 240.
        Assert.Equal(new Rect(Centre.X - 190, Centre.Y + 240, 360, 60), bar.ScreenArea);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    public void ReparentingKeepsThePlaceOrTheAnchoredPosition(bool keepWorldPose, float shift)
    {
        var item = Child(Child(Canvas, 100, 100), 10, 10).Rect;
        // Anchored to the upper right corner, the item depends on half the parent's width: 350 -
        // 50 = 300 of shift if the anchored position is kept, none if the world pose is.
        item.AnchorMin = item.AnchorMax = Vector2.One;
        var before = item.Node.Position.X;

        item.Node.SetParent(Child(Canvas, 700, 100), keepWorldPose);
        Host.Step();

        Assert.Equal(before + shift, item.Node.Position.X);
    }

    [Fact]
    public void ARowSharesSpareRoomSkipsInactiveItemsAndLetsItemsBeMoved()
    {
        var row = Child(Canvas, 500, 100, new UiStack { Spacing = 10, Padding = new UiPadding(20), ChildAlign = UiAlign.MiddleLeft });
        var first = Child(row, 100, 40);
        Child(row, 100, 40).Active = false;
        var flexible = Child(row, 5, 40, new UiLayoutItem { Flexible = Vector2.UnitX });
        Host.Step();
        // Moved after the first layout, so the second step has a chance to put it back and must
        // not.
        first.Rect.AnchoredPosition += new Vector2(0, 7);
        Host.Step();

        // Padding leaves 460; the first item and one gap take 110, so 350 remain. The inactive
        // item costs neither room nor a gap.
        Assert.Equal(new Rect(Centre.X - 120, Centre.Y - 20, 350, 40), flexible.Rect.ScreenArea);
        Assert.Equal(new Vector3(-180, 7, 0), first.LocalPosition);
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextAndAGridInOneFrame()
    {
        var column = Child(Canvas, 220, 0, new UiStack { Axis = UiAxis.Vertical, StretchAcross = true }, new UiFitter { FitHeight = true });
        Child(column, 0, 0, new UiText { Text = "aaaa bbbb cccc", FontSize = 50, Wrap = true }, new UiFitter { FitHeight = true });
        var grid = Child(column, 0, 0, new UiGrid { Spacing = new Vector2(20) }, new UiFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Child(grid, 1, 1)).ToList();

        Host.Step();

        // Three wrapped lines of 60, then two grid rows of 100 with 20 between them. The third
        // cell therefore starts the second row.
        Assert.Equal(3 * 60 + 220, column.Rect.Height, 2);
        Assert.Equal(new Vector3(-60, -60, 0), cells[2].LocalPosition);
    }

    [Fact]
    public void AStillFrameAllocatesNothing()
    {
        var view = Child(Canvas, 400, 400, new UiMask());
        var list = Child(view, 400, 0, new UiStack { Axis = UiAxis.Vertical }, new UiFitter { FitHeight = true });
        var label = Child(list, 300, 0, new UiText { Text = "<color=red>Hello</color> there", Wrap = true }, new UiFitter { FitHeight = true });
        view.Add(new UiScroll { Content = list.Rect });
        var drawList = new UiDrawList();
        void Frame()
        {
            Host.Step();
            _ = drawList.Collect(null).Count + label.Require<UiText>().Glyphs.Length;
        }

        Frame();
        Frame();
        // Measured only after two frames, since the first ones may still build layouts and grow
        // buffers.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
