namespace Skyvantor.Game.Missions;

/// <summary>A helicopter mission whose equipment is worked by the action button, and that ends on a helipad.</summary>
public abstract class EquippedHeliMission : MissionScript
{
    private HelicopterPhysics? carrier;

    protected override float WinDelay => 3.5f;

    protected override bool IsWon => HasLandedOnPad;

    public abstract void OnActionBT(bool on);

    /// <summary>Shows a group of action buttons and listens to them for as long as the mission lasts.</summary>
    protected void TakeActionButton(int group, CtrlButton button, bool initialState)
    {
        Controls.SetActionHeliBT(group);
        button.SetState(initialState, true);
        carrier = Heli;
        carrier.onActionBT += OnActionBT;
    }

    protected override void OnDisabled() => carrier?.onActionBT -= OnActionBT;

    protected void GuideToHelipad(Transform helipad, Transform? from = null)
    {
        myHelipadWarn?.SetBlinking(true);
        GuideTo(helipad, from);
    }
}
