/*
 * Makes the landing gear fall off in flight and asks for a stop on water instead of the planned
 * landing. After the countdown in EmergencyFlight, BreakDown sounds the alarm, turns the map to
 * the water and starts DetachGears, which tears the parts off one by one while the flight goes on.
 * The instructions wait for the same failure and then lead to the water landing.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The landing gear breaks off, and the player ditches.</summary>
public sealed class EmergencyLanding : EmergencyFlight
{
    private const float FirstGapSeconds = 0.7f;
    private const float GapShrinkSeconds = 0.2f;
    private const float ForwardImpulse = 40f;
    private const float SideImpulse = 10f;
    private const float UpImpulse = 6f;

    private const string msgGoal = "所有乘客都已登机，您可以前往<color=lime>港口城市。\n\n";
    private const string msgWarning = "<color=red>警告</color>起落架有问题</color>";
    private const string msgWarning2 = "你必须降落在<color=orange>水上</color>";

    protected override float SecondsToFailure => 19f;

    protected override bool IsWon => HasStoppedOnWater;

    protected override void StartMission()
    {
        GuideTo(DestinationPos1, from: DestinationPos2);
        Airplane.SetHasWaterLanding();
    }

    protected override IEnumerable<Moment> MessageInstruction()
    {
        yield return Moment.Through(UneventfulStart(msgGoal));
        Say(msgWarning);
        yield return Moment.After(8f);
        Say(msgWarning2);
        yield return Moment.Through(LandingTail(onWater: true));
    }

    protected override void BreakDown()
    {
        audioWarning.Play();
        // The map changes at the moment of failure, 8 s before msgWarning2 tells the player to
        // land on water.
        GuideTo(DestinationPos2, from: DestinationPos1);
        Airplane.AnimGear?.Destroy();
        // Run as a sequence of its own, so that the pauses between the parts do not hold up the
        // game.
        Run(DetachGears());
    }

    protected override void OnWon()
    {
        // Stops the alarm that BreakDown started.
        base.OnWon();
        Registry.MissionMustRepawn = true;
    }

    private static void TearOff(Transform part)
    {
        Transform airplane = Airplane.Transform;
        // Moved up to the airplane's own parent, so that the part no longer travels with the
        // airplane and its new body can carry it away.
        part.SetParent(airplane.Parent);
        Body body = part.Owner.Add(new Body());
        // The forward push grows with speed: at a Speed01 of 0.5 it is 20, beside a sideways push
        // scaled by 10 and a lift of 6. The lift follows the world's up, so it does not turn with
        // a banking airplane.
        Vector3 push = airplane.Forward * (ForwardImpulse * Airplane.Speed01)
            + airplane.Right * (Utils.nbRandomSens() * SideImpulse)
            + Vector3.Up * UpImpulse;
        body.AddForce(push, Push.Impulse);
        body.AddTorque(RandomSigns.Vector(), Push.Impulse);
    }

    private IEnumerator<Wait> DetachGears()
    {
        // The pauses shorten from part to part: 0.7, 0.5, 0.3 and 0.1 s. They stay positive for
        // four parts, which matters when parts are added to the list or the constants change.
        float gap = FirstGapSeconds;
        foreach (SceneObject part in Airplane.allDestructibleGears)
        {
            TearOff(part.Transform);
            audioDetach.Play();
            yield return Wait.Seconds(gap);
            gap -= GapShrinkSeconds;
        }
    }
}
