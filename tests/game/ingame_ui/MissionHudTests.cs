namespace Skyvantor.Tests;

/// <summary>The mission's instruction box, in the real world scene.</summary>
public sealed class MissionHudTests : EngineTest
{
    private const float Delay = 0.3f;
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

        RunSeconds(Delay + 2.5f * Letter);
        Assert.Equal("起飞", hud.InstructionText.Text);
        RunSeconds(30 * Letter);
        Assert.Equal(message, hud.InstructionText.Text);

        RunSeconds(2f);
        Assert.Equal(stays, hud.CanvasInstruction.IsActiveSelf);
    }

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
        for (int press = 0; press < 2; press++)
        {
            RunSeconds(1f);
            seen = [.. seen, box.Opacity];
            Config.MyManageDialog.OnClickMapBT();
        }

        RunSeconds(1f);
        Assert.Equal([1f, 0f, 1f], [.. seen, box.Opacity]);
    }
}
