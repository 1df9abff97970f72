/*
 * Teaches the first helicopter flight in spoken stages. MessageInstruction waits by turns on the
 * clock and on the player: the engine started, the stick moved, and last isMissionOK, after which
 * it asks for the landing. The win does not depend on how far the messages have got, since IsWon
 * looks at HasLandedOnPad.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The first helicopter flight: start, take off, pass the rings and land on the pad.</summary>
public sealed class TutorialHeli : MissionScript
{
    private const float TurnShare = 0.9f;
    private const float NoticeableStick = 0.1f;

    private const string msg1 = "你好,年轻的飞行员，欢迎来到 <color=lime>斯卡凡托</color> ！";
    private const string msg2 = "对于您的第一次飞行，了解如何<color=orange>起飞</color>和<color=orange>着陆</color>。";
    private const string msg3 = "准备好 ？ 首先单击<color=orange>启动按钮</color>。";
    private const string msg4 = MissionTexts.TakeOff;
    private const string msg5 = MissionTexts.PassRings;
    private const string msg6 = MissionTexts.DoChecklist;
    private const string msg7 = "太好了，现在<color=orange>降落</color>在直升机停机坪上。";
    private const string msg10 = MissionTexts.Great;

    protected override string ClosingMessage => MissionTexts.FirstFlightDone;

    protected override float WinDelay => 3.5f;

    protected override bool IsWon => HasLandedOnPad;

    /// <summary>
    /// Nine tenths of the turn rate is kept, a much lighter cut than the 0.63 of sling work.
    /// </summary>
    protected override void StartMission() => Heli.MissionReduceTurn = TurnShare;

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override int RecordResult() => StarsFor(HasStar, IsChecklistDone);

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Controls.TutoStartHeli.SetActive(false);
        SayStage(0, msg1);
        yield return Moment.After(3.5f);

        SayStage(1, msg2);
        yield return Moment.After(5f);

        SayStage(2, msg3);
        yield return Hint(Controls.TutoStartHeli, until: () => Heli.GetEngineOn());
        Say(msg10);
        yield return Moment.After(2f);

        SayStage(3, msg4);
        ShowFlightHints(true);
        // The absolute value lets forward and backward count alike: -0.1 passes as 0.1 does, while
        // 0.05 is still taken for a stick at rest.
        yield return Moment.When(() => MathF.Abs(Heli.forceForward) >= NoticeableStick);
        // The hints stay up for three more seconds after the first movement, so the player can try
        // the controls with them in view.
        yield return Moment.After(3f);

        SayStage(4, msg10, seconds: 3f);
        ShowFlightHints(false);
        yield return Moment.After(2f);

        SayStage(5, msg5);
        yield return Moment.After(15f);

        SayStage(6, msg6);
        // No time limit applies here: the checklist line is followed by the landing line only when
        // the mission's task is done.
        yield return Moment.When(() => isMissionOK);

        SayStage(8, msg7);
    }

    /// <summary>
    /// Switches both hints together, so stage 4 hides exactly what stage 3 showed.
    /// </summary>
    private static void ShowFlightHints(bool shown)
    {
        Controls.TutoPadHeli.SetActive(shown);
        Controls.TutoGazHeli.SetActive(shown);
    }
}
