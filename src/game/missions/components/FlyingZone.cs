namespace Skyvantor.Game.Missions;

/// <summary>A stretch of sky that reports every entry of the vehicle, and when all of it has left.</summary>
public sealed class FlyingZone : Component
{
    public ParameterEvent? SetEvent;

    private int nbEndTrigger;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsVehicle())
        {
            SetEvent?.Invoke(true);
            nbEndTrigger++;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.IsVehicle() && --nbEndTrigger <= 0)
        {
            SetEvent?.Invoke(false);
            nbEndTrigger = 0;
        }
    }
}
