/*
 * Stages an engine failure in flight and judges the glide that follows. EmergencyFlight counts
 * down from take-off and calls BreakDown, which cuts the engine and limits the speed; its Failed
 * step also lets the instructions go on to the emergency runway. From then on a stop on the ground
 * ends the mission, as a win or a loss depending on the end zone and LandSpecificRunway.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The engine fails for good, and the player glides to another runway.</summary>
public sealed class EmergencyEngine : EmergencyFlight
{
    private const float AlarmDelaySeconds = 0.8f;
    private const float GlideMetresPerSecond = 80f;

    private const string msgWarning = "<color=red>警告</color>发动机有问题</color=orange>";
    private const string msgWarning1 = "试着 <color=orange>打开</color> 引擎";

    /// <summary>Whether only a stop inside the end zone wins.</summary>
    public bool LandSpecificRunway = true;

    /// <summary>
    /// Counted from take-off, not from the start of the mission.
    /// </summary>
    public float TimeleftFailure = 16f;
    public string msgGoal = "所有乘客都已登机，你可以去<color=lime>大城市</color>.。";
    public string msgWarning2 = "这不管用。降落在紧急 <color=orange>跑道 : 14L</color>";

    protected override float SecondsToFailure => TimeleftFailure;

    protected override bool IsWon => IsDown && (IsInEndTrigger || !LandSpecificRunway);

    private bool IsDown => stepWarning == Failed && HasStoppedOnGround;

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPos1);
        if (LandSpecificRunway)
        {
            GuideTo(DestinationPos1, from: DestinationPos2);
        }
    }

    protected override IEnumerable<Moment> MessageInstruction()
    {
        yield return Moment.Through(UneventfulStart(msgGoal));
        Say(msgWarning);
        yield return Moment.After(8f);
        Say(msgWarning1);
        yield return Moment.After(14f);

        // The map turns to the emergency runway 22 s after the failure (8 + 14), not at the
        // failure itself.
        Hide(DestinationPos1);
        if (LandSpecificRunway)
        {
            GuideTo(DestinationPos2);
        }

        Say(msgWarning2);
        yield return Moment.Through(LandingTail());
    }

    protected override void Play()
    {
        // IsDown is true for a winning stop as well, so this relies on IsWon being tested before
        // Play runs.
        if (IsDown)
        {
            MissionFAILED("你不能在这里降落......");
            return;
        }

        // Still needed here: the base starts the countdown to the failure and moves the smoke.
        base.Play();
    }

    protected override void BreakDown()
    {
        audioWarning.PlayDelayed(AlarmDelaySeconds);
        audioDetach.Play();
        Airplane.MyEngine.SetEngine(false, false);
        Airplane.MyEngine.isFailure = true;
        Airplane.SetMaxSpeed(GlideMetresPerSecond);
    }

    protected override void OnWon()
    {
        base.OnWon();
        Registry.MissionMustRepawn |= !LandSpecificRunway;
    }

    protected override void ShowWin()
    {
        // BreakDown sets this on the airplane's engine, not on the mission, so it has to be taken
        // back there.
        Airplane.MyEngine.isFailure = false;
        base.ShowWin();
    }
}
