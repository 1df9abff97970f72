/*
 * Has the player carry containers by magnet to a platform. MessageInstruction guides to the pickup
 * and then the platform, while the event methods record the cargo: EventGetOneMoreTrash counts
 * deliveries, and EventGetTwoInSameTime notes a double load. That note goes to the registry with
 * the result; the stars come from StarsForBothPickups.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Containers from the quay to the loading platform.</summary>
public sealed class DockerMain : MagnetMission
{
    private const float StartMetresPerSecond = 20f;
    private const float NearPlatformMetres = 150f;

    private const string msg1 = "对于这项工作，请使用<color=orange>磁铁</color>运输集装箱";
    private const string msg2 = "抓住<color=orange>集装箱</color>";
    private const string msg3 = "太好了，现在去<color=lime>平台</color>";
    private const string msg4 = "将货柜放在<color=lime>平台上</color>";

    public int NbTrashContainer;
    public bool TwoInSameTime;

    public void EventGetTwoInSameTime()
    {
        // Repeated calls change nothing, so the sound plays once.
        if (!TwoInSameTime)
        {
            TwoInSameTime = true;
            Registry.audioOK.Play();
            Hud.SetScore2("2个集装箱同时运输 : <color=lime>是</color>");
        }
    }

    public override void EventGetOneMoreTrash(bool ok)
    {
        base.EventGetOneMoreTrash(ok);
        // A call with false reaches the base but adds nothing here.
        NbTrashContainer += ok ? 1 : 0;
    }

    public override void OnActionBT(bool on)
    {
        base.OnActionBT(on);
        // Reacts to the release, so the hint stays up while the button is held.
        if (!on)
        {
            Controls.TutoActionHeli.SetActive(false);
        }
    }

    protected override void StartMission()
    {
        base.StartMission();
        EventSlowIn(StartMetresPerSecond);
        Hud.SetScore2("2个集装箱同时运输 : <color=orange>否</color>");
    }

    protected override void ShowStars() =>
        Hud.SetScore(HasStar ? MissionTexts.TwoStars(NbStars) : "星星收集: <color=orange>0 / 2</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        GuideTo(DestinationPos1);
        Say(msg1);
        yield return Moment.After(5.5f);
        Say(msg2);
        yield return Moment.When(() => HasGrabbed);

        // Sets the new destination first, as the distance wait below is measured against it.
        GuideTo(DestinationPos2, from: DestinationPos1);
        Say(msg3, 10f);
        yield return Moment.When(() => Map.DestinationDist <= NearPlatformMetres);

        Controls.TutoActionHeli.SetActive(true);
        Say(msg4);
        yield return Moment.Through(DeliverAndLand());
    }

    protected override int RecordResult()
    {
        Registry.winBool = TwoInSameTime;
        return StarsForBothPickups;
    }
}
