/*
 * Drives single widgets through their properties and methods and checks what they would show:
 * texts, icons, materials, positions and heights. A test shows a widget from a template, changes
 * it and reads its labels or nodes. Changes that are animated are given time with Host.Run or
 * Host.Await before the check.
 */
using Content.Kit;
using Tolmar.Domain;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.Common.EntityStatInfo;
using UI;
using UI.UIElements;
using static Tolmar.UI.Common.RankStarState;

namespace Tests.ToolkitTests;

public sealed class WidgetTests : ToolkitFixture
{
    [Theory]
    [InlineData(EntityStatType.Multiplication, 1, 0.25f, "25.0%")]
    [InlineData(EntityStatType.Absolute, 0, 12345, "12\u2009345")]
    public void AStatRowFormatsItsValues(EntityStatType format, int round, float value, string expected)
    {
        var row = Show<EntityStatInfo>(Ui.StatRow(800));

        (row.Format, row.Round, row.Value, row.AddedValue) = (format, round, value, value);
        // Multiplication shows a fraction as a percentage with Round decimals, 0.25 as 25.0%,
        // while Absolute groups thousands with a thin space.
        Assert.Equal((expected, "+" + expected), (row.valueLabel.Text, row.addedValueLabel.Text));

        row.AddedValue = 0;
        Assert.False(row.addedValueLabel.Node.Active);
    }

    [Fact]
    public void ABonusLineCountsToAChangedValueWhileTimeIsStopped()
    {
        var line = Show<StatModifierText>(Ui.BonusLine());
        line.SetValues(10, 12, "Attack", isPercent: true, canUpgrade: true, index: 1);
        Time.Scale = 0;

        // The first values show at once, but a change on a filled line counts up. That has to run
        // on unscaled time, as Time.Scale is 0 here.
        line.SetValues(12, 15, "Attack", isPercent: true, canUpgrade: true, index: 1);
        Assert.Equal("+10%", line.value.Text);
        Host.Run(3);

        Assert.Equal(("+12%", "(+15%)"), (line.value.Text, line.nextLevelValue.Text));
    }

    [Fact]
    public void APriceButtonShowsFreePricedAndPurchasedAndForgetsAnOldPrice()
    {
        // Shown reports a sprite only while the icon's node is active, so null stands for a hidden
        // icon.
        var button = Show<ButtonPrice>(Ui.PriceButton(Theme.Green));
        (string, Sprite?) Shown() => (button.currrentPriceText!.Text, button.icon.image.Node.Active ? button.icon.image.Sprite : null);
        Assert.Equal(("Free", null), Shown());

        (button.Currency, button.Price, button.PreviousPrice) = (Currency.Hard, "40", "80");
        Assert.Equal(("40", Icons.Gem), Shown());
        Assert.True(button.previousPriceGroup!.Active);

        (button.PreviousPrice, button.Purchased) = (null, true);
        // Purchased wins over the price, which is still set to 40 here.
        Assert.Equal(("Purchased", null), Shown());
        Assert.False(button.previousPriceGroup.Active);
    }

    [Fact]
    public void ADisabledButtonIsGreyAndDeafUntilItLeavesThatState()
    {
        var state = Show<ButtonState>(Ui.Button(Theme.Yellow, "shop.other.claim"));

        state.State = ButtonStateInternal.Disabled;
        Assert.Equal((false, Theme.Greyscale), (state.button.Interactable, state.theme.image!.Material));

        // Leaving Disabled must put back both the interaction and the null material, or the button
        // would stay grey.
        state.State = ButtonStateInternal.Highlighted;
        Assert.Equal((true, null), (state.button.Interactable, state.theme.image.Material));
    }

    [Fact]
    public void TheRankArrowWalksRightAndGivesWayAtTheTop()
    {
        var row = Show<StarRowInteractive>(Ui.RankStars(maxRating: 4));
        IEnumerable<RankStarState> Slots() => row.views.Where(star => star.Node.Active).Select(star => star.State);

        row.SetRatingNoTransitions(4, 2, 3);
        // The arrow takes a slot of its own, so four ratings fill five slots: two stars, the
        // arrow, the glowing next star and an empty one.
        Assert.Equal([Filled, Filled, Arrow, EmptyGlowing, Empty], Slots());

        Host.Await(row.SetRatingAsync(4, 3, 4));
        Assert.Equal([Filled, Filled, FilledGlowing, Arrow, EmptyGlowing], Slots());

        Host.Await(row.SetRatingAsync(4, 4, 5));
        // At the top rating the arrow gives up its slot and four stars remain; the third keeps the
        // glow it had in the step before.
        Assert.Equal([Filled, Filled, FilledGlowing, LastFilled], Slots());
    }

    [Theory]
    [InlineData(Origin.TopLeft, -80, -77, 63, -8)]
    [InlineData(Origin.BottomRight, 80, 77, -62, 20)]
    [InlineData(Origin.Left, 77, 0, 17, 0)]
    public void APopoverHangsByItsOrigin(Origin origin, float x, float y, float tailX, float tailY)
    {
        var bubble = Show<Popover>(Ui.Popover());

        bubble.transformOrigin = origin;
        // The origin is set before Build, which places container and tail. Opposite corners mirror
        // the container, (-80, -77) against (80, 77), but not the tail.
        bubble.Build();

        Assert.True(Vector2.Distance(new Vector2(x, y), bubble.container.AnchoredPosition) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(tailX, tailY), bubble.tail.AnchoredPosition) < 0.01f);
    }

    [Fact]
    public void AskingTwiceForTheSameBubbleHidesItUntilItHasFaded()
    {
        var controller = Show<PopoverControllerDynamic>(Ui.Area(100, 100).With(new PopoverControllerDynamic { original = Ui.Popover() }));

        var first = controller.Show("Fire Ball", "Burns", 7)!;
        Assert.Equal("FIRE BALL", first.Node.Require<Popover>().Header);
        // A second request with the same arguments closes the open bubble and returns null. Once
        // that has faded, here within 0.3 seconds, the same request opens a new one.
        Assert.Null(controller.Show("Fire Ball", "Burns", 7));
        Host.Run(0.3f);

        Assert.False(first.IsAlive());
        Assert.NotNull(controller.Show("Fire Ball", "Burns", 7));
    }

    [Fact]
    public void AShapeChangesOnlyItsOwnCopyOfTheMaterial()
    {
        var shape = Show<RndRadial>(Ui.GradientCard(200, 100));

        shape.StartColor = Color.Red;
        shape.Rect.Width = 300;

        Assert.Equal((Color.Red, 300), (shape.MatInstance.GetColor("_Color1"), shape.MatInstance.GetFloat("_Width")));
        // The setters write to the shape's own material, so the prototype must not gain the
        // colour.
        Assert.False(shape.protoMaterial.Has("_Color1"));
    }

    [Fact]
    public void AnAccordionKeepsOneSectionOpen()
    {
        var accordion = Show<CollapseContainer>(Ui.Accordion(600, ("common.on", Ui.Area(0, 300)), ("common.off", Ui.Area(0, 200))));

        accordion.Activate(1);
        Host.Run(0.5f);

        // A closed section is 100 high; the opened one adds its content, 100 + 200 = 300.
        Assert.Equal([100, 300], accordion.Node.Children.Select(section => section.Rect.Height));
    }

    /// <summary>
    /// Ten steps give up to eleven values, as the start is shown too: from 40 to 0 the step is 40 /
    /// 10 = 4, and from 0 to 3 it is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2, 3 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(40, 0, new[] { 40, 36, 32, 28, 24, 20, 16, 12, 8, 4, 0 })]
    public void CountingTakesAtMostTenSteps(int from, int to, int[] expected)
    {
        var shown = new List<int>();

        Show<UiRect>(Ui.Area(1, 1)).StartRoutine(AnimationPack.CountTo(from, to, shown.Add, 1));
        Host.Run(2);

        Assert.Equal(expected, shown);
    }
}
