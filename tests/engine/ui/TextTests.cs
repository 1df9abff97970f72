/*
 * Checks rich text from tags to layout: which tags vanish, how styles nest, where lines break and
 * when a text is reported as not fitting. RichText.Parse turns marked text into letters that carry
 * their own size, weight and colour, and Paragraph.Break divides them into lines.
 */
namespace Skyvantor.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("联系 <color=orange>塔台</color>", "联系 塔台")]
    [InlineData("a < b <b>c", "a < b c")]
    [InlineData("</color></b></size>stray", "stray")]
    [InlineData("<size=big>x<color=>y<i>z<", "<size=big>x<color=>y<i>z<")]
    [InlineData("<color=orange <b>x", "<color=orange x")]
    public void OnlyWellFormedTagsVanish(string text, string read) => Assert.Equal(read, RichText.Plain(text));

    [Fact]
    public void TagsNestAndRestore()
    {
        List<Letter> letters = [];
        RichText.Parse("<color=#ff0000>a<size=40><b><color=white>b</color></b></size>c</color>d", 20f, false, letters);

        // The letters are a, b, c and d. Closing a tag brings back the style around it, so c is
        // red and 20 again; d lies outside every colour tag and has null.
        Assert.Equal(
            [(20f, false, Colour.Red), (40f, true, Colour.White), (20f, false, Colour.Red), (20f, false, null)],
            letters.Select(static letter => (letter.Size, letter.IsBold, letter.Colour)));
    }

    /// <summary>
    /// At size 10 four Chinese letters take 40 of the 45 allowed. With a stop as the fifth, the
    /// letter before it moves down too, so the second line starts at 3 and not at 4.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", new[] { 0, 4 })]
    [InlineData("一二三四。五", new[] { 0, 3 })]
    [InlineData("一\n\n二", new[] { 0, 2, 3 })]
    [InlineData("wheel wheel", new[] { 0, 6 })]
    public void LinesBreakBetweenWordsOrChineseLettersButNotBeforeAStop(string text, int[] starts)
    {
        var paragraph = new Paragraph();
        RichText.Parse(text, 10f, false, paragraph.Letters);
        paragraph.Break(maxWidth: 45f);

        Assert.Equal(starts, paragraph.Lines.Select(static line => line.Start));
    }

    [Fact]
    public void ATextShrinksToFitAndIsReportedWhenItCannot()
    {
        Canvas canvas = Canvas.Create(null, "Canvas", sortOrder: 0);
        // Five letters at size 20 need 100, but the box is 80 wide and too low for two such lines,
        // so the text has to shrink.
        TextWidget text = canvas.Add("Text", Place.Centre(80f, 24f), new TextWidget { Text = "一二三四五", FontSize = 20f });
        Stage.Add(canvas.Owner);
        Assert.Empty(Canvases.TextFlaws());

        // Forty letters are too many for the box even when shrunk, and the added code point is
        // from a private-use plane, to which Unicode assigns no character.
        text.Text = new string('一', 40) + "\U000F1234";
        Assert.Equal(2, Canvases.TextFlaws().Count());
    }
}
