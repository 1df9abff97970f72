namespace Skyvantor.Game.Missions;

/// <summary>The end zone: it reports the player inside once they have stayed a moment, and outside at once.</summary>
public sealed class EndMission : Component
{
    private const float SettleSeconds = 1f;

    public ParameterEvent? SetEvent;

    private int nbEndTrigger;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer() && nbEndTrigger++ == 0)
        {
            Delay(SendEventNow, SettleSeconds);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.IsPlayer() && --nbEndTrigger <= 0)
        {
            CancelAllDelayed();
            SetEvent?.Invoke(false);
            nbEndTrigger = 0;
        }
    }

    private void SendEventNow() => SetEvent?.Invoke(true);
}
