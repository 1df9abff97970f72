namespace Skyvantor.Game.Missions;

/// <summary>A flight with one passenger, who walks aboard at the start and away after the win.</summary>
public abstract class PassengerFlight : AirplaneMission
{
    protected const float LeavingDelaySeconds = 1f;

    public required ManBrain myPassanger;
    public required CheckPoint ManGetIn;
    public required CheckPoint ManGetOut;

    protected override void StartMission()
    {
        WalkIn(myPassanger, ManGetIn);
        if (FirstCheck is null)
        {
            Map.SetDesitination(DestinationPos!);
        }
    }

    protected override void OnWon() => ManGetOutFct();

    protected void ManGetOutFct() => WalkOut(myPassanger, ManGetOut);
}
