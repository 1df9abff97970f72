namespace Skyvantor.Game.Missions;

/// <summary>A mission flown in an airplane, which as a rule is won by stopping in the end zone.</summary>
public abstract class AirplaneMission : MissionScript
{
    private const float StoppedMetresPerSecond = 4f;

    protected static bool IsFlying => Airplane.Status == AircraftPhysics.StatusEnum.Fly;

    protected static bool IsOnGround => Airplane.Status == AircraftPhysics.StatusEnum.Ground;

    protected static bool IsOnWater => Airplane.Status == AircraftPhysics.StatusEnum.Water;

    protected static bool HasStoppedOnGround => IsOnGround && Airplane.Speed < StoppedMetresPerSecond;

    protected static bool HasStoppedOnWater => IsOnWater && Airplane.Speed < StoppedMetresPerSecond;

    protected static bool IsSlowEnoughToLand => Airplane.Speed <= Airplane.GROUND_LAND_SPEEDFWD_BEFORECRASH;

    protected bool HasStoppedInEndZone => IsInEndTrigger && HasStoppedOnGround;

    protected override bool IsWon => HasStoppedInEndZone;

    protected override float WinDelay => 4f;

    /// <summary>Points at the stick and the throttle until the airplane has flown a while.</summary>
    protected static IEnumerable<Moment> TakeOffHints()
    {
        Controls.TutoPad.SetActive(true);
        Controls.TutoGaz.SetActive(true);
        yield return Moment.When(() => IsFlying);
        yield return Moment.After(5f);
        Controls.TutoPad.SetActive(false);
        Controls.TutoGaz.SetActive(false);
    }

    /// <summary>Points at the gear, the throttle and the brake in turn, down to the runway.</summary>
    protected static IEnumerable<Moment> LandingHints()
    {
        Controls.TutoGazLand.SetActive(true);
        if (!Airplane.GearON)
        {
            yield return Hint(Controls.TutoGears, until: () => Airplane.GearON);
        }

        yield return Hint(Controls.TutoGazLand, until: () => IsSlowEnoughToLand);
        yield return Moment.Through(LandingTail());
        Controls.TutoBrake.SetActive(true);
    }

    /// <summary>
    /// The goal; eight seconds later a warning that stays twelve; once the flight is near its end, the word for the
    /// approach, then the landing's own steps.
    /// </summary>
    protected static IEnumerable<Moment> GoalThenApproach(
        string goal, string warning, Func<bool> isNear, string approach, IEnumerable<Moment> landing)
    {
        Say(goal);
        yield return Moment.After(8f);
        Say(warning, 12f);
        yield return Moment.When(isNear);
        Say(approach);
        yield return Moment.Through(landing);
    }

    /// <summary>Asks for the brakes a moment after the touchdown.</summary>
    protected static IEnumerable<Moment> LandingTail(bool onWater = false)
    {
        yield return Moment.When(() => onWater ? IsOnWater : IsOnGround);
        yield return Moment.After(1f);
        Say(MissionTexts.Brake);
    }

    protected static void WalkIn(ManBrain passenger, CheckPoint start) => passenger.SetGoalAndGo(start, true);

    /// <summary>The whole leaving chain moves to the airplane first, wherever that has stopped.</summary>
    protected static void WalkOut(ManBrain passenger, CheckPoint start)
    {
        Vector3 ground = Airplane.Transform.Position - Vector3.Up * Airplane.SpawnYOffset;
        start.Transform.Parent!.SetPose(ground, Airplane.Transform.Rotation);
        passenger.SetGoalAndGo(start, false);
    }
}
