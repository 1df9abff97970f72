/*
 * Flies one passenger through rings to a landing, and wins on a stop in the end zone once
 * isMissionOK is set. The same flag moves the instructions on from the ring message to the landing
 * ones. Boarding is inherited from PassengerFlight.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A sightseeing flight through a chain of rings.</summary>
public sealed class CheckMain : PassengerFlight
{
    private const string msgGoal = "等候你的<color=orange>乘客们</color>, 然后飞越该地区";
    private const string msgWarning = "通过<color=orange>检查点</color>";
    private const string msg7 = "太棒了! <color=orange>Reduce</color> 你的速度适合降落";

    public bool ManGetOutAtEnd = true;

    protected override string ClosingMessage => MissionTexts.PassengersHappy;

    protected override bool IsWon => isMissionOK && HasStoppedInEndZone;

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override int RecordResult() => StarsFor(HasStar, IsChecklistDone);

    protected override IEnumerable<Moment> MessageInstruction() =>
        GoalThenApproach(msgGoal, msgWarning, () => isMissionOK, msg7, LandingTail());

    protected override void OnWon()
    {
        // The base method is not called, as it would send the passenger off at once. With the flag
        // on he leaves 1 second after the win; with it off he stays aboard.
        if (ManGetOutAtEnd)
        {
            Delay(ManGetOutFct, LeavingDelaySeconds);
        }
    }
}
