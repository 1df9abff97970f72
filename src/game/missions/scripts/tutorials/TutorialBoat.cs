/*
 * Runs a boat course against time. The clock is shown from the start but stands still until
 * OnRingPassed sets isStarted; Play then runs TimeLeft down and fails the mission at the end of
 * it. The last ring wins, and the time left over becomes the score and can earn a star.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A boat course through rings, against a clock that starts at the first of them.</summary>
public sealed class TutorialBoat : MissionScript
{
    /// <summary>No boat enters a course with a weaker engine.</summary>
    internal const float LeastEnginePower = 270f;

    private const string msg1 = "是时候<color=lime>比赛</color>了！";
    private const string msg2 = "在<color=orange>时间结束</color>之前完成课程。";
    private const string msg3 = "准备好了? <color=lime>出发!</color>";

    public bool isStarted;
    public float TimeLeft = 30f;

    protected override string ClosingMessage => "<color=lime>太棒了</color>, 你的时间刚刚好 !";

    protected override float WinDelay => 3f;

    protected override bool PlaysSuccessSound => false;

    protected override bool RingsGuideMap => isStarted;

    private static BoatPhysics Boat => Controls.MyBoat!;

    protected override void StartMission()
    {
        RefreshClock(TimeLeft);
        // Lifts a weak engine to the minimum and leaves a stronger one alone: 200 becomes 270, 320
        // stays 320.
        Boat.enginePower = MathF.Max(Boat.enginePower, LeastEnginePower);
    }

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override void ShowClock(int seconds) =>
        Hud.SetScore2($"<size=22>剩余时间 : <color=orange>{seconds} sec</color></size>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msg1);
        yield return Moment.After(3.5f);
        Say(msg2);
        yield return Moment.After(5f);
        Say(msg3, 5f);
    }

    protected override void Play()
    {
        // The order matters: RunDown changes TimeLeft, so it must not be called before the first
        // ring.
        if (isStarted && RunDown(ref TimeLeft))
        {
            MissionFAILED("时间到了...");
        }
    }

    protected override void OnRingPassed(CheckOne next) => isStarted = true;

    protected override void OnLastRingPassed() => MissionOK();

    protected override int RecordResult()
    {
        Registry.MissionMustRepawn = true;
        Registry.winScore = TimeLeft;
        // Palier3Stars is read as seconds left, not as misses as in RocketMission. The time must
        // exceed it; an equal time does not count.
        return StarsFor(TimeLeft > Mission.Palier3Stars, HasStar);
    }

    protected override void StopPlayer() => Boat.InputReset();
}
