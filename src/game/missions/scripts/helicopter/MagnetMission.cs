/*
 * Links the magnet to the mission's progress. Switching the action button off drops the load,
 * EventGetAttach sets Step to 1, and a successful drop sets isMissionOK. DeliverAndLand waits for
 * that flag and then guides the player from the drop zone to the helipad.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Cargo carried on the magnet to a drop zone. <see cref="MissionScript.Step"/> is 1 after the first grab.</summary>
public abstract class MagnetMission : SlingMission
{
    private const string msg6 = "太棒了</color>降落在直升机停机坪上";

    public float Camera_Angle_Fast = 15f;
    public required Aimant MyAimant;

    protected override string ClosingMessage => "干的漂亮！";

    protected override float CruiseCameraAngle => Camera_Angle_Fast;

    protected bool HasGrabbed => Step > 0;

    public virtual void EventGetAttach() => Step = 1;

    /// <summary>
    /// Once true, the flag stays true: a later call with false does not undo a delivery.
    /// </summary>
    public virtual void EventGetOneMoreTrash(bool ok) => isMissionOK |= ok;

    public override void OnActionBT(bool on)
    {
        if (!on)
        {
            MyAimant.DettachObj();
        }
    }

    protected override void StartMission()
    {
        base.StartMission();
        TakeActionButton(ControlManager.HeliMagnet, Controls.goActionHeliDockerBT, initialState: false);
    }

    /// <summary>The instructions from the delivery on.</summary>
    protected IEnumerable<Moment> DeliverAndLand()
    {
        yield return Moment.When(() => isMissionOK);
        GuideToHelipad(DestinationPos3, from: DestinationPos2);
        Say(msg6);
    }
}
