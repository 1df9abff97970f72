/*
 * Makes the player fly low until the radar is passed, then land on a runway. While stepMission is
 * UnderRadar, Play has WatchHeight compare a smoothed height with two limits: the lower costs
 * NearGround and its star, the higher loses the mission. Coming near the first destination, or an
 * outside call to EndMission, turns the map to the runway and ends the watch, and the instructions
 * go on to the landing.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Hedge-hopping ("rase-mottes"): uranium to the nuclear plant, under the radar.</summary>
public sealed class Razmotte : AirplaneMission
{
    public const int UnderRadar = 0;
    public const int PastRadar = 1;

    private const float RadarEndsMetres = 200f;
    private const float GearHeightMetres = 1f;

    private const string msgGoal = "<color=orange>铀</color>在飞机上，去<color=lime>核电站</color>";
    private const string msgWarning = "高风险任务。 <color=red>谨慎</color>，留在<color=orange>雷达</color>";
    /// <summary>
    /// The 30m is written out and not taken from MaxDistance, so a change to that field needs one
    /// here too.
    /// </summary>
    private const string msgWarning2 = "海拔高度必须低于 <color=orange>30m</color>。 飞近<color=orange>地面</color>";
    private const string msgOK2 = "<color=lime>太棒了</color>，现在在跑道上<color=orange>着陆</color>";

    public bool NearGround = true;

    /// <summary>The height above which the radar sees the airplane.</summary>
    public float MaxDistance = 30f;

    public int stepMission = UnderRadar;

    /// <summary>Where the radar's watch ends.</summary>
    public required Transform DestinationPos1;

    /// <summary>The runway.</summary>
    public required Transform DestinationPos2;

    /// <summary>The height, smoothed so that a short climb is forgiven.</summary>
    public float currentAlt;

    protected override string ClosingMessage => "<color=lime>太棒了</color>，铀在<color=orange>安全的地方</color>！";

    public void EndMission()
    {
        GuideTo(DestinationPos2, from: DestinationPos1);
        stepMission = PastRadar;
    }

    protected override void StartMission()
    {
        GuideTo(DestinationPos1, from: DestinationPos2);
        Hud.SetProgressBarLabel("nearground");
        Hud.SetProgressBar(1f);
        Registry.myWeather.CloudsContainer.SetActive(false);
    }

    protected override void ShowStars() => Hud.SetScore2(MissionTexts.OneStar(NbStars));

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(8f);
        Say(msgWarning);
        yield return Moment.After(8f);
        Say(msgWarning2, 12f);
        yield return Moment.When(() => stepMission == PastRadar);
        Say(msgOK2);
        yield return Moment.Through(LandingTail());
    }

    protected override void Play()
    {
        // The step has to be tested as well, because after EndMission the distance is that to the
        // runway and would set this off again on the approach.
        if (stepMission == UnderRadar && Map.DestinationDist < RadarEndsMetres)
        {
            EndMission();
        }

        // Tested afresh, so the frame that ends the watch no longer checks the height.
        if (stepMission == UnderRadar)
        {
            WatchHeight();
        }
    }

    protected override int RecordResult()
    {
        Registry.winProgressbar = NearGround;
        return StarsFor(NearGround, HasStar);
    }

    private void WatchHeight()
    {
        // One metre is taken off the measured distance: a reading of 1 m or less counts as 0, and
        // 31 m counts as 30.
        float height = MathF.Max(Airplane.GroundHit.Distance - GearHeightMetres, 0f);
        // Each frame closes a share of the gap equal to the frame time. With currentAlt at 10 and
        // a height of 60, a frame of 0.02 s moves it by 1 to 11, so a short climb over the limit
        // need not be noticed.
        currentAlt = Scalar.Lerp(currentAlt, height, Clock.FrameTime);
        // Full at ground level and empty at the limit; with MaxDistance at 30, a smoothed height
        // of 15 gives 0.5. The clamp holds it at 0 above the limit.
        Hud.SetProgressBar(Scalar.Clamp01(1f - currentAlt / MaxDistance));
        if (currentAlt > MaxDistance)
        {
            MissionFAILED("You have been detected by the Radar...");
        }
        else if (currentAlt > Mission.Palier3Stars && NearGround)
        {
            // Coming down again does not restore it, so the warning sounds once and the star stays
            // lost.
            NearGround = false;
            Hud.SetProgressBarLabel("pasnearground");
            Registry.audioKO.Play();
        }
    }
}
