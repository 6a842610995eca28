/*
 * Feeds fixed strings to the line breaker, the box fitter and the font lookup, and compares the
 * results with expected lines. The breaker tests measure a character as 1, so the width is a count
 * of characters.
 */
using GrabArm.Desktop.Text;

namespace GrabArm.Tests;

public class TextTests
{
    /// <summary>
    /// Chinese may break between characters, but a comma may not start a line: at width 3, 果 moves
    /// down with its comma. An opening bracket may not end one, and 120 stays whole.
    /// </summary>
    [Theory]
    [InlineData("put the apple in", 9, "put the|apple in")]
    [InlineData("an extraordinary egg", 5, "an|extraordinary|egg")]
    [InlineData("把苹果放进木箱", 3, "把苹果|放进木|箱")]
    [InlineData("抓苹果，放好！", 3, "抓苹|果，放|好！")]
    [InlineData("获得（金币）", 3, "获得|（金|币）")]
    [InlineData("还剩120秒", 4, "还剩|120秒")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    public void LinesBreakOnlyWhereAReaderExpects(string text, int width, string expected) =>
        Assert.Equal(expected, string.Join('|', LineBreaker.Wrap(text, width, _ => 1)));

    /// <summary>
    /// Filling greedily to 25 would give "put the apple in the big" (24) and a lone "cart"; the
    /// even split gives 13 and 15.
    /// </summary>
    [Theory]
    [InlineData("put the apple in the big cart", 25, "put the apple|in the big cart")]
    [InlineData("抓到了！把它带到小推车上。", 12, "抓到了！|把它带到小推车上。")]
    [InlineData("把苹果放进木箱里", 7, "把苹果放|进木箱里")]
    public void NoWordIsLeftAloneOnTheLastLine(string text, int width, string expected) =>
        Assert.Equal(expected, string.Join('|', LineBreaker.WrapEvenly(text, width, _ => 1)));

    [Theory]
    [InlineData("Play", false, false, 1)]
    [InlineData("Watch a video for more energy", false, true, 1)]
    [InlineData("Watch a video for energy", true, false, 2)]
    [InlineData("把所有的苹果都放进木箱里，小心不要把它们摔坏了！", true, true, 3)]
    [InlineData("Incomprehensibilities", true, true, 1)]
    public void ATextShrinksOnlyToFitItsBox(string text, bool wraps, bool shrinks, int lines)
    {
        var box = new Vector2(400, 140);
        var style = new TextStyle { Size = 48, OutlineWidth = 0.1f, Wraps = wraps, Alignment = TextAlignment.Right };

        var layout = TextLayout.Fit(text, style, box);

        Assert.Equal((shrinks, lines), (layout.Size < style.Size, layout.Lines.Count));
        // The box is centred on the origin, so its edges lie at half its size on either side.
        Assert.All(layout.Lines, line =>
        {
            Assert.True(line.Left >= -box.X / 2 && line.Left + line.Width <= box.X / 2);
            Assert.InRange(line.Baseline, layout.Size * 0.8f - box.Y / 2, box.Y / 2);
        });
    }

    /// <summary>
    /// ก occurs twice but is reported once, and the line break is not reported.
    /// </summary>
    [Fact]
    public void SymbolsFallBackAndUnknownCharactersAreReported() => Assert.Equal("ก", Fonts.MissingFrom("Go 开始 ∞≤→★\nกก"));
}
