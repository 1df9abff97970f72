/*
 * Scores a passenger flight by how gently the player flies. Play checks IsRough, and a rough
 * moment goes through UpsetPassengers, which takes points, moves the HUD bar and starts a pause in
 * which nothing more is counted. MessageInstruction runs beside this as the script of messages and
 * waits. When the points run down, WinSatisfied turns false; that counts in RecordResult and does
 * not fail the flight here.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Passengers to the port, who mind a hard stick and a hard landing.</summary>
public sealed class TransportTraffic : PassengerFlight
{
    private const float RoughStick = 0.75f;
    private const float RoughSinkMetresPerSecond = 4f;
    private const float CalmDownSeconds = 3f;
    private const int FullSatisfaction = 10;
    private const int PointsPerDiscomfort = 2;
    private const int Unsatisfied = 2;
    private const float ApproachMetres = 1500f;
    private const float ApproachMetresPerSecond = 60f;

    private const string msgGoal = "等待您的<color=orange>乘客</color>，然后前往<color=lime>港口机场</color>";
    private const string msgWarning = "乘客必须<color=orange>满意</color>。 使用操纵杆使飞行过程<color=orange>平稳</color>";
    private const string msg7 = "<color=orange>降低</color>你的速度，并让你的<color=orange>起落架开启</color>";
    private const string tutomsg1 = MissionTexts.HoldStart;
    private const string tutomsg2 = MissionTexts.TakeOff;

    public int IsSatisfied = FullSatisfaction;
    public bool WinSatisfied = true;

    private bool waitCheckPitch;

    protected override string ClosingMessage => MissionTexts.PassengersArrived;

    /// <summary>
    /// The stick counts in the air, from 0.75 on either axis in either direction, so a pitch of
    /// -0.8 with no roll is rough. The sink speed is tested without IsFlying, so a touchdown still
    /// counts once the airplane no longer flies.
    /// </summary>
    private static bool IsRough =>
        (IsFlying && MathF.Max(MathF.Abs(Airplane.Pitch), MathF.Abs(Airplane.Roll)) >= RoughStick)
        || Airplane.colisionSpeedDown > RoughSinkMetresPerSecond;

    protected override void StartMission()
    {
        base.StartMission();
        Airplane.colisionSpeedDown = 0f;
        Hud.SetProgressBar(1f);
        Hud.SetProgressBarLabel("content");
    }

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(5f);
        Say(tutomsg1);
        yield return Hint(Controls.TutoStart, until: () => Airplane.MyEngine.EngineOn);
        Say(tutomsg2);
        yield return Moment.Through(TakeOffHints());
        Say(msgWarning, 8f);
        yield return Moment.After(9f);

        Controls.TutoGPS.SetActive(true);
        yield return Moment.After(18f);
        Controls.TutoGPS.SetActive(false);
        yield return Moment.When(() => Map.DestinationDist <= ApproachMetres);

        Airplane.SetMaxSpeed(ApproachMetresPerSecond);
        Say(msg7);
        yield return Moment.Through(LandingHints());
    }

    protected override void Play()
    {
        if (WinSatisfied && !waitCheckPitch && IsRough)
        {
            UpsetPassengers();
        }
    }

    protected override int RecordResult()
    {
        Registry.winProgressbar = WinSatisfied;
        return StarsFor(WinSatisfied, IsChecklistDone);
    }

    private void UpsetPassengers()
    {
        waitCheckPitch = true;
        // A stick held hard through the pause is charged again once it ends.
        Delay(WaitCheckPitchEnd, CalmDownSeconds);
        Registry.audioKO.Play();
        // Clears the impact just charged; left in place, the same landing could be charged again
        // after the pause.
        Airplane.colisionSpeedDown = 0f;
        Airplane.colisionSpeedFwd = 0f;
        // From 10, four rough moments lead through 8, 6 and 4 to 2, where WinSatisfied is lost and
        // Play stops checking. The bar then stands at 2 / 10 = 0.2.
        IsSatisfied -= PointsPerDiscomfort;
        Hud.SetProgressBar(Scalar.Clamp(IsSatisfied, Unsatisfied, FullSatisfaction) / (float)FullSatisfaction);
        if (IsSatisfied <= Unsatisfied)
        {
            WinSatisfied = false;
            Hud.SetProgressBarLabel("pascontent");
        }
    }

    private void WaitCheckPitchEnd() => waitCheckPitch = false;
}
