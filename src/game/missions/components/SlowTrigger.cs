namespace Skyvantor.Game.Missions;

/// <summary>A zone in which the mission holds the vehicle to a lower speed.</summary>
public sealed class SlowTrigger : Component
{
    public float SlowSpeed = 20f;
    public ParameterEventFloat? SlownInEvent;
    public SceneEvent? SlowOutEvent;

    private int NbPart;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsVehicle() && NbPart++ == 0)
        {
            SlownInEvent?.Invoke(SlowSpeed);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.IsVehicle() && NbPart-- == 1)
        {
            SlowOutEvent?.Invoke();
        }
    }
}
