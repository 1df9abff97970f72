/*
 * Makes the player circle near a busy airport until the runway is free. StepMission carries the
 * flow: Play moves it on at take-off, starts the hold within 700 m of the destination and, when
 * TimeLeft has run down, clears the landing. The instructions wait on the same steps, and a stop
 * in the end zone wins after clearance but loses before it. Three computer-flown aircraft supply
 * the traffic, two from the start and one during the hold.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A flight to a busy airport, where the player must hold until the runway is clear.</summary>
public sealed class Traffic : PassengerFlight
{
    public const int Departing = -1;
    public const int EnRoute = 0;
    public const int Holding = 1;
    public const int Cleared = 2;

    private const float HoldSeconds = 38f;
    private const float HoldMetres = 700f;
    private const float ThirdTakeOffSeconds = 16f;

    private const string msgGoal = "等待您的<color=orange>乘客</color>，然后前往<color=lime>任务小镇</color>";
    private const string msgWarning = "<color=orange>小心</color>，这个机场<color=orange>交通拥堵</color>";
    private const string msgWait = "<color=red>等等！</color>跑道<color=red>不是空闲的</color>，你不能着陆！";
    private const string msgWait2 = "<color=red>等待</color>授权登陆...（大约 30 秒）";
    private const string msgOkLand = "<color=lime>好的</color>，轮到你着陆了。 去<color=orange>着陆</color>";

    /// <summary>
    /// Steps rise from Departing to Cleared, and MessageInstruction compares them by size, so the
    /// constants must keep their order.
    /// </summary>
    public int StepMission = Departing;
    public float TimeLeft;
    public required SceneObject RunwayUnvailable;
    public required AircraftAI myAi1;
    public required AircraftAI myAi2;
    public required AircraftAI myAi3;
    public required CheckPoint AircraftAICheck1;
    public required CheckPoint AircraftAICheck2;
    public required CheckPoint AircraftAICheck3;

    protected override string ClosingMessage => MissionTexts.PassengersArrived;

    protected override bool IsWon => StepMission == Cleared && HasStoppedInEndZone;

    protected override void StartMission()
    {
        // Sends the passenger aboard and, when there are no rings, sets the destination whose
        // distance starts the hold.
        base.StartMission();
        RunwayUnvailable.SetActive(false);
        // Replaces whatever value the field was given before the start.
        TimeLeft = HoldSeconds;

        // This kind of mission has no second label of its own, and the hold's timer needs one.
        Hud.CanvasLabel2.SetActive(true);
        Hud.SetScore2("---");
        myAi1.SetGoalAndGo(AircraftAICheck1);
        myAi2.SetGoalAndGo(AircraftAICheck2);
    }

    protected override void ShowStars() => Hud.SetScore(MissionTexts.TwoStars(NbStars));

    protected override void ShowClock(int seconds) => Hud.SetScore2($"等候中: <color=orange>{seconds}秒</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(8f);
        Say(msgWarning, 10f);
        // Compared with at least Holding, so the wait still ends if the step has already gone
        // further.
        yield return Moment.When(() => StepMission >= Holding);
        Say(msgWait);
        yield return Moment.After(8f);
        Say(msgWait2);
        yield return Moment.When(() => StepMission == Cleared);
        Say(msgOkLand, 12f);
        yield return Moment.Through(LandingTail());
    }

    protected override void Play()
    {
        // This is also true of a permitted landing, so it relies on IsWon being tested before
        // Play.
        if (HasStoppedInEndZone)
        {
            MissionFAILED("You were not allowed to land...");
            return;
        }

        // Take-off has to come first: without the Departing step, a start within 700 m of the
        // destination would begin the hold on the ground. As the tests are not chained by else,
        // such a flight goes from Departing to Holding in one frame.
        if (StepMission == Departing && IsFlying)
        {
            StepMission = EnRoute;
        }

        if (StepMission == EnRoute && Map.DestinationDist < HoldMetres)
        {
            BeginHold();
        }

        // The timer stands still on the ground, so the hold has to be flown. CanLand changes the
        // step, which keeps it from being called again.
        if (StepMission == Holding && IsFlying && RunDown(ref TimeLeft))
        {
            CanLand();
        }
    }

    protected override int RecordResult() => StarsForBothPickups;

    /// <summary>
    /// Replaces the inherited walk away, which would begin at once, with one that begins after a
    /// second.
    /// </summary>
    protected override void OnWon() => Delay(ManGetOutFct, LeavingDelaySeconds);

    private void BeginHold()
    {
        Airplane.SetMaxSpeedInit();
        StepMission = Holding;
        RunwayUnvailable.SetActive(true);
        // The third aircraft leaves 16 s into a hold of 38 s, which gives it about 22 s to get
        // clear before the player may land.
        Delay(Ai3Takeoff, ThirdTakeOffSeconds);
    }

    private void Ai3Takeoff() => myAi3.SetGoalAndGo(AircraftAICheck3);

    private void CanLand()
    {
        // Opens the win test and ends the instructions' wait for clearance.
        StepMission = Cleared;
        RunwayUnvailable.SetActive(false);
        Hud.SetScore2("跑道 : <color=lime>清空</color>");
    }
}
