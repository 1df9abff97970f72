/*
 * Gives MissionGui instructions and scores, lets measured time pass and reads the texts, opacity
 * and panel sizes that result. An instruction waits for its delay, types its letters one by one,
 * and once whole shows its colours and its English line. The waits are sums of Delay and Letter
 * that stop either in the middle of the typing or well past its end.
 */
namespace Skyvantor.Tests;

/// <summary>The mission's instruction box and its column of scores, in the real world scene.</summary>
public sealed class MissionHudTests : EngineTest
{
    private const float Delay = 0.3f;
    /// <summary>
    /// Seconds for one typed letter. Unlike Delay it is not passed to SetInstruction, so it must
    /// agree with the pace of the box itself.
    /// </summary>
    private const float Letter = 0.04f;

    [Theory]
    [InlineData(0f, true)]
    [InlineData(2f, false)]
    public void AnInstructionTypesItsPlainLettersShowsItsColoursWhenDoneAndStaysOnlyIfUntimed(float time, bool stays)
    {
        WorldScene.Launch();
        MissionGui hud = Config.MyManageDialog.myMissionGui;
        hud.Owner.SetActive(true);
        const string message = "<color=orange>起飞</color>并<color=lime>着陆</color><size=20>!</size>";
        hud.SetInstruction(message, time, Delay);

        // Half a letter past the second one, at 0.4 seconds, so a small timing error does not
        // matter. The text is then the first two plain letters, without the colour tag that
        // precedes them in the message.
        RunSeconds(Delay + 2.5f * Letter);
        Assert.Equal("起飞", hud.InstructionText.Text);
        // Thirty letters' time is ample for the six plain letters; by then the text is the message
        // with its tags.
        RunSeconds(30 * Letter);
        Assert.Equal(message, hud.InstructionText.Text);

        // A time of 2 has run out by now and hides the box, while a time of 0 sets no limit.
        RunSeconds(2f);
        Assert.Equal(stays, hud.CanvasInstruction.IsActiveSelf);
    }

    /// <summary>
    /// Numbers inside a message are carried into its English: 1 / 3 and 2nd come back in the rows
    /// below, without colour tags. The last message has no English, so its line stays empty.
    /// </summary>
    [Theory]
    [InlineData(MissionTexts.MissedRing, "You missed a ring")]
    [InlineData("灭火 : <color=orange>1 / 3</color>", "Fires out: 1 / 3")]
    [InlineData("<color=lime>太棒了</color>，你是2nd !", "Great, you came 2nd!")]
    [InlineData("<color=orange>起飞</color>并着陆", "")]
    public void AFixedInstructionGetsItsEnglishLineOnceTypedAndAnyOtherNone(string message, string english)
    {
        WorldScene.Launch();
        MissionGui hud = Config.MyManageDialog.myMissionGui;
        hud.Owner.SetActive(true);
        TextWidget line = hud.CanvasInstruction.Transform.Child("English")!.Owner.Get<TextWidget>();
        hud.SetInstruction(message, 0f, Delay);

        RunSeconds(Delay + 2.5f * Letter);
        Assert.Equal("", line.Text);
        RunSeconds(30 * Letter);
        Assert.Equal(english, line.Text);
    }

    [Fact]
    public void TheInstructionStepsOutOfSightWhileTheEnlargedMapLiesOverIt()
    {
        WorldScene.Launch();
        MissionGui hud = Config.MyManageDialog.myMissionGui;
        hud.Owner.SetActive(true);
        hud.SetInstruction(MissionTexts.MissedRing, 0f, Delay);
        Widget box = hud.CanvasInstruction.Get<Widget>();
        float[] seen = [];
        // Each round notes the opacity and then presses the map button, so the readings are:
        // before the map, under the map, and after it has closed. A second's wait before each lets
        // the opacity settle.
        for (int press = 0; press < 2; press++)
        {
            RunSeconds(1f);
            seen = [.. seen, box.Opacity];
            Config.MyManageDialog.OnClickMapBT();
        }

        RunSeconds(1f);
        Assert.Equal([1f, 0f, 1f], [.. seen, box.Opacity]);
    }

    /// <summary>
    /// The containers' count of two at once takes two lines with its English: its panel grows to hold them, the panel
    /// below moves down for it, and a short line leaves its panel as it was.
    /// </summary>
    [Fact]
    public void AScorePanelGrowsForWordsInTwoLinesAndThePanelsBelowMoveDown()
    {
        WorldScene.Launch();
        Display.Resize(1280, 720);
        MissionGui hud = Config.MyManageDialog.myMissionGui;
        hud.Owner.SetActive(true);
        hud.CanvasLabel.SetActive(true);
        hud.CanvasLabel2.SetActive(true);
        hud.CanvasChecklist.SetActive(true);
        hud.SetScore("星星收集 : 0 / 2");
        hud.SetScore2("2个集装箱同时运输 : <color=orange>否</color>" + EnglishLine.Tail("two at once: no"));
        hud.SetNewCheck("打开<color=orange>灯光</color>");
        RunFrames(2);

        Widget[] column = [.. new[] { hud.CanvasLabel, hud.CanvasLabel2, hud.CanvasChecklist }
            .Select(static panel => panel.Get<Widget>()!)];
        // A panel with one line is 44 high; the second, with its English on another line, must be
        // taller but not beyond 70.
        Assert.Equal(44f, column[0].Size.Y);
        Assert.InRange(column[1].Size.Y, 50f, 70f);
        Assert.True(hud.scoreTexte2.TextSize.Y <= hud.scoreTexte2.Size.Y, "the words stick out of their panel");
        for (int i = 1; i < column.Length; i++)
        {
            // Y grows upwards, so the top edge of a panel is its Max.Y and lies 4 below the bottom
            // edge, Y, of the one before it. This holds only if the third panel moved down for the
            // taller second.
            Assert.Equal(column[i - 1].ScreenArea.Y - 4f, column[i].ScreenArea.Max.Y, precision: 2);
        }
    }
}
