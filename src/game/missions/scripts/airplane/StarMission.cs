/*
 * Brings a passenger to a short deck, with boarding and leaving handled by PassengerFlight. This
 * class adds the texts and the scoring, and calls for a slower approach once the map's destination
 * is within 900 m. It has no win test of its own and relies on the inherited one.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Police to the aircraft carrier, whose deck is a very short runway.</summary>
public sealed class StarMission : PassengerFlight
{
    private const float ApproachMetres = 900f;

    private const string msgGoal = "等待<color=orange>警察</color>，然后前往<color=lime>航空母舰</color>";
    private const string msgWarning = "小心，跑道非常<color=orange>小</color>";
    private const string msg7 = "航母进场！ <color=orange>降低</color>你的着陆速度。";

    protected override string ClosingMessage => MissionTexts.PassengersHappy;

    protected override void ShowStars() => Hud.SetScore(MissionTexts.TwoStars(NbStars));

    protected override int RecordResult() => StarsForBothPickups;

    protected override IEnumerable<Moment> MessageInstruction() =>
        GoalThenApproach(msgGoal, msgWarning, () => Map.DestinationDist <= ApproachMetres, msg7, LandingTail());
}
