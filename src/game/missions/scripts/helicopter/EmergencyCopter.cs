/*
 * Scripts an engine failure in flight and the escape from it. Passing the last ring queues
 * ActiveWarning, which moves stepWarning from Sound to Failed; the later instructions, the smoke
 * and the win condition all hang on that one field. The player then has to leave the helicopter
 * and stand in the end zone. StopWarning silences the alarm and hides the smoke after a win, a
 * loss or a crash.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The helicopter's engine fails after the last ring: jump out and land on the platform on foot.</summary>
public sealed class EmergencyCopter : MissionScript
{
    public const int Sound = -1;
    public const int Failed = 1;

    private const float CameraAngle = 8f;
    private const float SecondsToFailure = 2f;
    private const float AlarmDelaySeconds = 0.8f;
    private const float CrippledMetresPerSecond = 20f;
    private const float CrippledTurbulence = 1.5f;
    private const float ShakeSpeed = 2f;
    private const float ShakeAmplitude = 0.2f;

    private const string msgGoal = "把直升机带回来<color=lime>大城市</color>.";
    private const string msgGoodFlight = MissionTexts.PassRings;
    private const string msgWarning = "<color=red>警告...</color> 检测到故障发生<color=orange>引擎</color>";
    private const string msgWarning1 = "尝试<color=orange>打开</color>发动机...";
    private const string msgWarning2 = "<color=red>直升机无法动弹!!!</color> 找到一种<color=lime>解决方式</color> 来生存下去...";
    private const string msgJumped = "<color=lime>不错的选择！ </color>降落在<color=orange>平台</color>上。";

    /// <summary>
    /// Goes one way here, from Sound to Failed, and nothing in the class sets it back.
    /// </summary>
    public int stepWarning = Sound;

    /// <summary>The platform.</summary>
    public required Transform DestinationPos1;

    public required SoundSource audioWarning;
    public required SoundSource audioDetach;
    public required Transform SmokeEffect;

    protected override string ClosingMessage => "<color=lime>很棒</color>，你<color=lime>还活着</color>！";

    protected override float WinDelay => 3f;

    /// <summary>
    /// The map is pointed at the platform once, in StartMission, and has to stay there while the
    /// rings are flown.
    /// </summary>
    protected override bool RingsGuideMap => false;

    // After the failure only: a pilot who sets a sound helicopter down by the platform has not flown the mission.
    protected override bool IsWon => stepWarning == Failed && IsStandingInEndZone;

    public void ActiveWarning()
    {
        CancelAllDelayed();
        stepWarning = Failed;
        SmokeEffect.Owner.SetActive(true);
        // The detach sound plays at once and the alarm follows 0.8 seconds later, so the two do
        // not start together.
        audioWarning.PlayDelayed(AlarmDelaySeconds);
        audioDetach.Play();

        Heli.StartEngine(false);
        Heli.EngineFailure();
        // The speed cap and the turbulence last for the rest of the flight; no method here lifts
        // them, not even StopWarning.
        Heli.SetMaxSpeed(CrippledMetresPerSecond);
        Heli.Owner.Add(new Turbulence { turbulenceForce = CrippledTurbulence });

        Config.MyManageDialog.GetJumpOutCar.SetActive(true);
        Config.MyManageDialog.TimeClock.SetActive(false);
        Config.MyCamera.isShaking = true;
        Config.MyCamera.speedShake = ShakeSpeed;
        Config.MyCamera.ampShake = ShakeAmplitude;
    }

    public void StopWarning()
    {
        audioWarning.Stop();
        Hide(SmokeEffect);
    }

    protected override void OnStart() => Hide(SmokeEffect);

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPos1);
        Config.MyCamera.SetAngleAndUp(Config.MyCamera.goalDistance, CameraAngle, Config.MyCamera.goalVectorUP);
        Heli.JumpDirection = DestinationPos1;
        Heli.MissionReduceTurn = SlingMission.DelicateTurnShare;
    }

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(6f);
        Say(msgGoodFlight, 6f);
        // Holds the sequence until ActiveWarning has run. The next two lines then come 6 and 13
        // seconds after the failure, whatever the player does meanwhile.
        yield return Moment.When(() => stepWarning == Failed);
        Say(msgWarning);
        yield return Moment.After(6f);
        Say(msgWarning1);
        yield return Moment.After(7f);
        Say(msgWarning2);

        // A quick player is already under the paraglider by now.
        yield return Moment.When(() => Config.MyCharacter.Status is Character.StatusEnum.Fall or Character.StatusEnum.Paraglider);
        Say(msgJumped, 8f);
    }

    protected override void BeforeEachFrame()
    {
        // Checked on each frame and not only in OnLost, so an alarm that starts after the loss is
        // silenced as well.
        if (Config.Step == Config.stepFinFailed)
        {
            audioWarning.Stop();
        }
    }

    protected override void Play()
    {
        // Until the failure the smoke is hidden and there is nothing to place.
        if (stepWarning != Failed)
        {
            return;
        }

        if (Heli.IsCrashed)
        {
            StopWarning();
        }
        else
        {
            // The smoke is put on the helicopter's pose again at each call, so that it keeps up
            // with the fall. After a crash it is hidden instead.
            SmokeEffect.SetPose(Heli.Transform.Position, Heli.Transform.Rotation);
        }
    }

    protected override void OnLastRingPassed()
    {
        // The failure comes two seconds after the ring, not at the ring itself.
        Delay(ActiveWarning, SecondsToFailure);
        myHelipadWarn?.SetBlinking(true);
    }

    protected override int RecordResult() => StarsFor(HasStar, IsChecklistDone);

    protected override void StopPlayer()
    {
        // The mission can end with the player in the helicopter or on foot, so both are stopped.
        Heli.StopAll();
        Config.MyCharacter.InputReset();
    }

    protected override void OnWon() => StopWarning();

    protected override void OnLost() => StopWarning();
}
