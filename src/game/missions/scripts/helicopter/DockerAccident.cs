/*
 * Sends the player to a burning wreck and on to the scrapyard with it. MessageInstruction goes
 * from step to step by distance and by HasGrabbed, while Play runs one clock across them and fails
 * the mission when it is spent. The seconds left become the score.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A burning wreck from the highway to the scrapyard, against a clock that runs until the landing.</summary>
public sealed class DockerAccident : MagnetMission
{
    private const float NearMetres = 200f;

    private const string msg1 = "高速公路上发生了一起<color=orange>车祸</color> 。快点！";
    private const string msg2 = "抓住<color=orange>汽车</color>";
    private const string msg3 = "太好了， 现在<color=lime>垃圾场</color>";
    private const string msg4 = "把车停在<color=lime>平台上</color>";

    public float TimeLeft = 60f;
    public required Emitter particleFire;

    public override void EventGetAttach()
    {
        base.EventGetAttach();
        particleFire.EnableEmission(false);
    }

    protected override void StartMission()
    {
        base.StartMission();
        RefreshClock(TimeLeft);
    }

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override IEnumerable<Moment> MessageInstruction()
    {
        GuideTo(DestinationPos1);
        Say(msg1, 11f);
        yield return Moment.When(() => Map.DestinationDist <= NearMetres);
        Say(msg2);
        yield return Moment.When(() => HasGrabbed);

        // Must come before the next distance wait: with the old target still set, a helicopter at
        // the wreck would already be within 200 metres.
        GuideTo(DestinationPos2, from: DestinationPos1);
        Say(msg3, 10f);
        yield return Moment.When(() => Map.DestinationDist <= NearMetres);
        Say(msg4);
        yield return Moment.Through(DeliverAndLand());
    }

    protected override void Play()
    {
        if (RunDown(ref TimeLeft))
        {
            MissionFAILED(MissionTexts.TooSlow);
        }
    }

    protected override int RecordResult()
    {
        Registry.winScore = TimeLeft;
        // At a Palier3Stars of 20, exactly 20 seconds left still passes.
        return StarsFor(TimeLeft >= Mission.Palier3Stars, HasStar);
    }
}
