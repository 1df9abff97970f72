/*
 * Talks a new player through a whole flight in numbered stages. MessageInstruction speaks a line,
 * then waits either for some seconds or for the player: the engine running, the distance to the
 * destination, a low enough speed, touchdown. The sequence only guides; the stars are worked out
 * separately in RecordResult.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The first airplane flight: start, take off, fly to the port, land and brake.</summary>
public sealed class Tutorial : AirplaneMission
{
    private const float ApproachMetres = 1400f;

    private const string msg1 = "你好年轻飞行员，欢迎来到<color=lime>斯卡凡托</color> !";
    private const string msg2 = "第一次飞行时，您将在<color=lime>港口城市</color><color=orange>起飞</color>并<color=orange>着陆</color>";
    private const string msg3 = MissionTexts.HoldStart;
    private const string msg4 = MissionTexts.TakeOff;
    private const string msg5 = "点击<color=orange>地图</color>，看看你要去哪里。";
    private const string msg6 = MissionTexts.DoChecklist;
    private const string msg7 = "<color=orange>降低</color>你的速度确保降落顺利.";
    private const string msg8 = "使用 <color=orange>刹车按钮</color>在GPS提示的地点附近停止。";
    private const string msg10 = MissionTexts.Great;

    protected override string ClosingMessage => MissionTexts.FirstFlightDone;

    protected override void StartMission() => Map.SetDesitination(DestinationPos!);

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override int RecordResult() => StarsFor(HasStar, IsChecklistDone);

    protected override IEnumerable<Moment> MessageInstruction()
    {
        // Hidden at first, because the start hint belongs to stage 2, two messages later.
        Controls.TutoStart.SetActive(false);
        SayStage(0, msg1);
        yield return Moment.After(3.5f);

        SayStage(1, msg2);
        yield return Moment.After(5f);

        SayStage(2, msg3);
        yield return Hint(Controls.TutoStart, until: () => Airplane.MyEngine.EngineOn);
        Say(msg10);
        yield return Moment.After(2f);

        SayStage(3, msg4);
        // Runs the take-off hints as a nested sequence, and stage 4 waits until they have ended.
        yield return Moment.Through(TakeOffHints());

        SayStage(4, msg10, seconds: 3f);
        yield return Moment.After(5f);

        SayStage(5, msg5);
        yield return Moment.After(10f);

        SayStage(6, msg6);
        // The checklist line stands until the airplane is within 1400 metres, so the advice to
        // slow down comes on the approach.
        yield return Moment.When(() => Map.DestinationDist <= ApproachMetres);

        SayStage(7, msg7);
        yield return Hint(Controls.TutoGazLand, until: () => IsSlowEnoughToLand);
        // Touchdown is looked at only after the speed has dropped. A player already on the ground
        // by then goes straight on to the brake hint.
        yield return Moment.When(() => IsOnGround);

        Controls.TutoBrake.SetActive(true);
        SayStage(8, msg8);
    }
}
