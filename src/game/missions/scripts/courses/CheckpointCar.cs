/*
 * Times a car's drive through a chain of rings and remembers whether a cone was touched. Play runs
 * TimeLeft down and fails the mission when the clock is spent, while passing the last ring wins
 * it. A touched cone costs a condition for the stars but does not stop the drive. The boost button
 * is hidden at the start and shown again on winning or losing.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A timed drive through rings, between cones that must not be touched.</summary>
public sealed class CheckpointCar : MissionScript
{
    private const string msgGoal = "一个任务正在<color=lime>任务发布中心</color>等待你";
    private const string msgGoal2 = MissionTexts.PassRings;

    public bool isConeTouched;
    public float TimeLeft = 60f;

    protected override string ClosingMessage => "<color=lime>太棒了</color> !";

    protected override float WinDelay => 3f;

    public void EventTouchCone()
    {
        if (!isConeTouched && !isFinnished)
        {
            Registry.audioKO.Play();
            isConeTouched = true;
            Hud.SetScore("接触火箭头 : <color=red>是</color>");
        }
    }

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        Hud.SetScore("接触火箭头 : <color=lime>否</color>");
        RefreshClock(TimeLeft);
        // A course of one ring or none is already on its last leg, so the helipad blinks from the
        // start instead of waiting for OnRingPassed.
        if (FirstCheck?.nextCheck is null)
        {
            myHelipadWarn?.SetBlinking(true);
        }
    }

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(7f);
        Say(msgGoal2, 7f);
    }

    protected override void Play()
    {
        if (RunDown(ref TimeLeft))
        {
            MissionFAILED(MissionTexts.TooSlow);
        }
    }

    protected override void OnRingPassed(CheckOne next)
    {
        if (next.nextCheck is null)
        {
            myHelipadWarn?.SetBlinking(true);
        }
    }

    protected override void OnLastRingPassed() => MissionOK();

    protected override int RecordResult()
    {
        Registry.winScore = TimeLeft;
        Registry.winBool = !isConeTouched;
        return StarsFor(TimeLeft >= Mission.Palier3Stars, !isConeTouched);
    }

    protected override void OnWon() => Controls.goNosButton.SetActive(true);

    protected override void OnLost() => Controls.goNosButton.SetActive(true);
}
