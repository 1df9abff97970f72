/*
 * Checks ScoreLines.With, which takes a score text and adds an English tail to each count it
 * knows. These are plain string calls, so the class needs no engine.
 */
namespace Skyvantor.Tests;

/// <summary>The English words after the lines of a mission's scores.</summary>
public sealed class ScoreLinesTests
{
    [Theory]
    [InlineData("星星收集 : <color=orange>0 / 1</color>", "星星收集 : <color=orange>0 / 1</color>~stars")]
    [InlineData("接触火箭头 : <color=red>是</color>", "接触火箭头 : <color=red>是</color>~cone touched: yes")]
    [InlineData("跑道 : <color=lime>清空</color>", "跑道 : <color=lime>清空</color>~runway: clear")]
    [InlineData(
        "灭火:<color=lime>1/3</color>\n<size=18>星星收集 : <color=orange>0 / 2</color></size>",
        "灭火:<color=lime>1/3</color>~fires out\n<size=18>星星收集 : <color=orange>0 / 2</color></size>~stars")]
    [InlineData(
        "飞行时间 : <color=orange>1h05m</color>  |  距离 : <color=orange>12.5 km</color>",
        "飞行时间 : <color=orange>1h05m</color>~time flown  |  距离 : <color=orange>12.5 km</color>~distance")]
    [InlineData("(隐藏之星 : 3 / 90)", "(隐藏之星 : 3 / 90)~hidden stars")]
    [InlineData("Star Collected : <color=orange>0 / 2</color>", "Star Collected : <color=orange>0 / 2</color>")]
    [InlineData("---", "---")]
    public void EachKnownLineGetsItsEnglishWordsAndAnyOtherIsLeftAsItIs(string score, string expected)
    {
        // Builds the real expected text from a short form in which ~ marks where a tail goes. The
        // text is cut into lines, then into counts at the bar, and "words~english" becomes the
        // words followed by EnglishLine.Tail of the English. A count without ~ passes unchanged,
        // and the same separators join it all again.
        string tailed = string.Join('\n', expected.Split('\n').Select(static line => string.Join("  |  ",
            line.Split("  |  ").Select(static count =>
                count.Split('~') is [string words, string english] ? words + EnglishLine.Tail(english) : count))));
        Assert.Equal(tailed, ScoreLines.With(score));
    }

    [Fact]
    public void ALineIsGivenItsEnglishOnlyOnce()
    {
        // Feeding the result back in must not add a second tail, so a score may pass through With
        // repeatedly. ChecklistDone has to come through untouched too.
        string once = ScoreLines.With("时间限制 : <color=orange>45秒</color>");
        Assert.Equal(once, ScoreLines.With(once));
        Assert.Equal(MissionGui.ChecklistDone, ScoreLines.With(MissionGui.ChecklistDone));
    }
}
