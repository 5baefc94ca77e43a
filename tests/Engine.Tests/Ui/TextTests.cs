/*
 * Checks line breaking, markup and shrinking through the glyphs and sizes a UiText reports. No
 * test runs a frame: reading Glyphs, ShownFontSize or Overflows has to bring the layout up to date
 * by itself.
 */
using Engine;
using Engine.Ui;

namespace Tests.UiTests;

public sealed class TextTests : UiFixture
{
    [Theory]
    [InlineData("aaaa bbbb", 150, "aaaa |bbbb")]
    [InlineData("aa\nbb", 900, "aa\n|bb")]
    [InlineData("a 12\u2009345", 180, "a |12\u2009345")]
    [InlineData("aaaaaa", 130, "aaaa|aa")]
    [InlineData("<b>a</b> <3 <nope>", 900, "a <3 <nope>")]
    public void LinesBreakAtSpacesAndOnlyKnownTagsDisappear(string text, float width, string expected)
    {
        // The minimum equals the font size, so the text must wrap and cannot shrink instead.
        var label = Label(width, 900, new UiText { Text = text, FontSize = 50, MinFontSize = 50, Wrap = true });

        // Glyphs of one line share their Y, and GroupBy keeps the order of first appearance, so
        // the groups are the lines from the top. Spaces and line breaks stay on the line they end.
        var lines = label.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y, glyph => (char)glyph.CodePoint);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TagsNest()
    {
        var glyphs =
            Label(900, 200, new UiText { Text = "<color=#ff0000>a<size=200%><color=white>b</color>c</size></color><icon=common/coin>" }).Glyphs;

        // A closing tag brings back the value around it: c is red again but still 88, twice the
        // default 44.
        Assert.Equal([Color.Red, Color.White, Color.Red, null], glyphs.ToArray().Select(glyph => glyph.Color));
        Assert.Equal([44, 88, 88, 44], glyphs.ToArray().Select(glyph => glyph.Size));
        Assert.Equal("Icons/common/coin.svg", glyphs[3].Icon?.Path);
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsMinimum()
    {
        var label = Label(250, 100, new UiText { Text = "aaaaaaaaaa", FontSize = 60 });
        Assert.InRange(label.ShownFontSize, 38, 40.4f);
        Assert.False(label.Overflows);

        label.Rect.Width = 100;

        // In proportion the text would need a size of about 16 at this width, so it stops at the
        // default minimum of 29 and overflows.
        Assert.Equal(29, label.ShownFontSize, 2);
        Assert.True(label.Overflows);
    }

    private UiText Label(float width, float height, UiText text) => Child(Canvas, width, height, text).Require<UiText>();
}
